/*
 * Walks a fresh game past the tutorial and several trick levels, stopping at each view. Tour.Visit
 * finds these methods by their attribute and gives each its own game, so no tour relies on
 * another. A snap whose name is not wanted is skipped, but the steps around it still run, and
 * later screens are reached the same way.
 */
namespace Baize.Lab;

internal static class TrickTableTour
{
    [Tour("tutorial")]
    public static void Tutorial(GameDriver game, Snap snap) => game.PlayTutorial(step => snap($"tutorial-{step}"));

    [Tour("trick-strikes")]
    public static void Strikes(GameDriver game, Snap snap)
    {
        game.ToStartScreen().StartTrickLevel(24);
        Views(game, name => snap($"trick-strikes-{name}"));
        game.Click("Spin button");
        game.Wait(0.7);
        game.Tap(Screen.Size * new Vector2(0.56f, 0.4f));
        snap("trick-strikes-spin");
        game.Click("Close spin");
        game.Wait(0.4);
        game.PullSlider(0.7f, release: false);
        snap("trick-strikes-pull");
    }

    [Tour("trick-time")]
    public static void Time(GameDriver game, Snap snap) =>
        Views(game.ToStartScreen().StartTrickLevel(33), name => snap($"trick-time-{name}"));

    [Tour("trick-coins")]
    public static void Coins(GameDriver game, Snap snap)
    {
        game.ToStartScreen().StartTrickLevel(10);
        snap("trick-coins-cue");
        game.PullSlider(0.25f);
        game.Wait(2.5);
        snap("trick-coins-top");
    }

    /// <summary>Two balls on the diagonal of a corner pocket: the first knocks the second in and rolls after it.</summary>
    [Tour("trick-praise")]
    public static void Praise(GameDriver game, Snap snap)
    {
        // The first three spots share a 45 degree line, 0.5 both ways and then 1.6 both ways,
        // which the shot follows; the last stands off it.
        game.ToStartScreen().StartTrickLevel(5, level => level.SetBalls(new(2.007f, -0.5f), new(2.507f, 0), new(4.107f, 1.6f), new(-2, 1)));
        game.Shoot(45, 50);
        game.Wait(0.45);
        snap("trick-praise-pocket");
        game.WaitUntil(() => Constance.ResultAmazing > 0);
        game.Wait(0.7);
        snap("trick-praise");
    }

    private static void Views(GameDriver game, Snap snap)
    {
        game.AimByHand(TableSteps.Shooter.CueAngle - 180 + 1.2f);
        snap("cue");
        game.Click("View button");
        snap("top");
        game.Click("View button");
        game.Click("Overview button");
        snap("overview");
        // The drag is 1.25 screen heights long whatever the width: at 1920 by 1080 it runs from x
        // 384 to 1734.
        game.Drag(Screen.Size * new Vector2(0.2f, 0.4f), Screen.Size * new Vector2(0.2f, 0.4f) + new Vector2(Screen.Height * 1.25f, 0));
        snap("overview-side");
        game.Click("Overview button");
    }
}
