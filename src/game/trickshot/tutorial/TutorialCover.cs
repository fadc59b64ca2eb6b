namespace Baize.Game;

/// <summary>
/// The start's loading screen kept up on a first start, for the tutorial's table to be made and painted behind it. It lifts itself,
/// since the menu that brings the table in is hidden in that moment, and its routines with it.
/// </summary>
public sealed class TutorialCover : Component
{
    /// <summary>The hall, which keeps presses off the table until the table is handed over.</summary>
    public required Image Backdrop { get; init; }

    /// <summary>
    /// Hands the table over after <paramref name="seconds"/> of game time, and lifts once the frame drawn then, which paints the whole
    /// table behind the cover, is on screen.
    /// </summary>
    public void LiftAfter(float seconds, Action handOver) => StartRoutine(Lift(seconds, handOver));

    protected override void OnEnable() => Backdrop.TakesPointer = true;

    private IEnumerable<Wait> Lift(float seconds, Action handOver)
    {
        yield return Wait.Seconds(seconds);
        // In the cover's last frame the table is in play.
        Backdrop.TakesPointer = false;
        handOver();
        yield return Wait.DrawnFrame;
        Object.Hide();
    }
}
