namespace Baize.Game;

/// <summary>
/// The start's loading screen kept up on a first start, for the tutorial's table to be made and painted behind it. It lifts itself,
/// since the menu that brings the table in is hidden in that moment, and its routines with it.
/// </summary>
public sealed class TutorialCover : Component
{
    /// <summary>Lifts once the frame drawn now, which paints the whole table behind the cover, is on screen.</summary>
    public void LiftAfterThisFrame() => StartRoutine(Lift());

    private IEnumerable<Wait> Lift()
    {
        yield return Wait.DrawnFrame;
        Object.Hide();
    }
}
