namespace Baize.Game;

/// <summary>The fine-aim wheel: a ribbed strip that turns the cue by fractions of a degree.</summary>
public sealed class SlowAim : Component
{
    private const float TickSpacing = 0.1f;

    private float pointerY;
    private float lastTickY;

    public required Camera Camera { get; init; }

    /// <summary>The strip's three like pieces, top to bottom, the middle one at the strip's origin.</summary>
    public required SceneObject[] _elements { get; init; }
    public required StrikePower_3D _strikePower_3D { get; init; }
    public required SceneObject _tutorialObject { get; init; }

    /// <summary>The wheel holds the touch.</summary>
    public bool Move { get; private set; }

    private float PointerY => Camera.ScreenToWorld(Input.Pointer).Y;
    private float PieceHeight => _elements[0].Size.Y;

    /// <summary>Brings a piece that has left at one end back in at the other.</summary>
    public void ResetPositionSlowAim() => Scroll(0);

    protected override void OnEnable() => _tutorialObject.SetActive(ActiveTable.IsTutorial);

    protected override void OnDisable() => OnPointerUp();

    protected override void OnPointerDown()
    {
        if (!ActiveTable.TakesInput)
            return;
        (Move, Constance.SlowAimTouch) = (true, true);
        pointerY = lastTickY = PointerY;
    }

    protected override void OnPointerDrag()
    {
        var rise = PointerY - pointerY;
        pointerY = PointerY;
        if (!Move || rise == 0 || !_strikePower_3D.CanStrike || !ActiveTable.TakesInput)
            return;
        if (Math.Abs(Math.Abs(lastTickY) - Math.Abs(pointerY)) >= TickSpacing)
        {
            lastTickY = pointerY;
            SoundManager.Instance.PlaySound(SoundManager.SlowAim, 1);
        }
        Scroll(rise);
        var turn = rise * Constance.SpeedSlowAimRotateCueInBoard;
        if (!ActiveTable.IsTutorial)
            ActiveTable.Controller.SlowRotateCue(ActiveTable.Match is null ? turn * 0.5f : turn);
        else if (turn < 0 && ActiveTable.Controller.ViewMode == ViewModes.BehindCue)
            ActiveTable.Controller.SlowRotateCue(turn);
    }

    protected override void OnPointerUp() => (Move, Constance.SlowAimTouch) = (false, false);

    private void Scroll(float rise)
    {
        var length = PieceHeight * _elements.Length;
        foreach (var element in _elements)
            element.LocalY = Maths.Repeat(element.LocalY + rise + length / 2, length) - length / 2;
    }
}
