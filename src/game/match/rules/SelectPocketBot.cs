namespace Baize.Game;

/// <summary>The marker over a pocket by which it is called for the eight.</summary>
public sealed class SelectPocketBot : Component
{
    private static readonly Color Offered = Color.Bytes(107, 73, 191, 255);
    private static readonly Color ColorEnd = Color.Bytes(0, 174, 8, 255);

    private Vector2 pressedAt;

    public required eNamePocketBot _eNamePocket { get; init; }
    public required Decal Glow { get; init; }

    /// <summary>Bobs over the pocket, so that it can be made out from behind the cue too.</summary>
    public required MeshRenderer Pin { get; init; }

    public void Offer() => Light(Offered);

    /// <summary>Shows this as the called pocket.</summary>
    public void ShowImagePocket() => Light(ColorEnd);

    protected override void Update() => Pin.At(0, 0, -0.14f - 0.06f * MathF.Sin((float)Clock.Time * 2));

    protected override void OnPointerDown() => pressedAt = Input.Pointer;

    // Only a tap calls: the call cannot be taken back, and a drag that happens to begin on a marker is meant to turn the cue.
    protected override void OnPointerUp()
    {
        var referee = Object.FindAbove<GameControllerBot>()!;
        if (!ActiveTable.TakesInput || !referee.AwaitsCall || Vector2.Distance(Input.Pointer, pressedAt) > Screen.Height / 70f)
            return;
        referee.CallPocket(_eNamePocket);
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheBall, 1);
        WhiteBallControllerBot.Instance.PlayerSelectedPocketFor8Ball();
    }

    protected override void OnPointerCancel() { }

    private void Light(Color color)
    {
        Glow.Color = Pin.Color = color;
        Object.Show();
    }
}
