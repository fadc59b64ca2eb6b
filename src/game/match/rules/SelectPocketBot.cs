namespace Baize.Game;

/// <summary>The marker over a pocket by which it is called for the eight.</summary>
public sealed class SelectPocketBot : Component
{
    private static readonly Color Offered = Color.Bytes(107, 73, 191, 255);
    private static readonly Color ColorEnd = Color.Bytes(0, 174, 8, 255);

    public required eNamePocketBot _eNamePocket { get; init; }
    public required Decal Glow { get; init; }

    /// <summary>Bobs over the pocket, so that it can be made out from behind the cue too.</summary>
    public required MeshRenderer Pin { get; init; }

    public void Offer() => Light(Offered);

    /// <summary>Shows this as the called pocket.</summary>
    public void ShowImagePocket() => Light(ColorEnd);

    protected override void Update() => Pin.At(0, 0, -0.14f - 0.06f * MathF.Sin((float)Clock.Time * 2));

    protected override void OnPointerDown()
    {
        var referee = Object.FindAbove<GameControllerBot>()!;
        if (!ActiveTable.TakesInput || !referee.AwaitsCall)
            return;
        referee.CallPocket(_eNamePocket);
        WhiteBallControllerBot.Instance.PlayerSelectedPocketFor8Ball();
    }

    private void Light(Color color)
    {
        Glow.Color = Pin.Color = color;
        Object.Show();
    }
}
