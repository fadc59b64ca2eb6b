/*
 * Judges the game while the monkey plays. Look keeps the current screen, its start time and the
 * buttons tried there in here, which TapButton fills, and sets Stuck when the screen leads
 * nowhere. Check tests balances, the window guard and ball positions, and throws through Fail at
 * the first breach.
 */
namespace Baize.Lab;

// What the monkey checks: what must always hold, and the watch for a screen that nothing leads on from.
public sealed partial class Monkey
{
    /// <summary>Names what the player looks at, and watches for a screen that nothing leads on from.</summary>
    private void Look()
    {
        var name = ScreenNames.Current();
        Screens.Add(name);
        Screens.UnionWith(Overlays.Where(overlay => game.Shows(overlay.Path)).Select(overlay => overlay.Name));
        // A new turn on a table is a way on, however the screen looks.
        var canShoot = CanShootNow;
        // Only the moment shooting becomes possible counts, not the whole turn; either change
        // restarts the clock and forgets the tried buttons.
        if (name != here.Name || canShoot && !couldShoot)
        {
            if (trace && name != here.Name)
                Console.Error.WriteLine($"-> {name}");
            here = (name, Seconds, []);
        }
        couldShoot = canShoot;
        if (Seconds - here.Since <= StuckSeconds)
            return;
        var buttons = Buttons().Select(PathOf).ToList();
        // A screen without buttons gets twice the time, as it may move on by itself.
        if (buttons.Count == 0 && Seconds - here.Since > StuckSeconds * 2)
            Stuck = $"stuck: nothing to press for {Seconds - here.Since:0} s";
        else if (buttons.Count > 0 && buttons.All(here.Tried.Contains))
            Stuck = $"stuck: {string.Join(", ", buttons)} all tried in {Seconds - here.Since:0} s, and none led on";
    }

    private void Check()
    {
        frame++;
        if (fault is not null)
            return;
        if (ProfilePlayerMultiplayer.GetCountMoneySimple < 0 || ProfilePlayerMultiplayer.GetCountMoneyHard < 0
            || ProfilePlayerMultiplayer.GetPlayerExperience < 0)
        {
            Fail($"a balance went below nought: {ProfilePlayerMultiplayer.GetCountMoneySimple} coins, "
                + $"{ProfilePlayerMultiplayer.GetCountMoneyHard} rubies, {ProfilePlayerMultiplayer.GetPlayerExperience} experience");
        }
        if (frame % 5 != 0)
            return;
        // Each check stands for five frames: at 60 frames a second it adds 5 / 60 = 0.083 s. One
        // check without the fault resets the sum.
        guardAlone = Constance.SomeWindowWasOpen && !ScreenNames.WindowShown() ? guardAlone + 5.0 / game.FramesPerSecond : 0;
        if (guardAlone > GuardGrace)
            Fail($"the window guard has been set for {guardAlone:0.0} s with no window shown");
        foreach (var ball in Scene.All<Ball>().Where(ball => ball.Object.IsActive && ball.IsOnTable))
        {
            var at = ball.Object.Position;
            const float reach = TableGeometry.CushionDepth + TableGeometry.RailWidth;
            // Written as a negated whole so that a NaN position, which fails every comparison, is
            // reported too.
            if (!(Math.Abs(at.X) <= TableGeometry.Right + reach && at.Y >= TableGeometry.Bottom - reach && at.Y <= TableGeometry.Top + reach
                && at.Z < TableGeometry.PocketFloorZ))
                Fail($"ball {ball.BallNumber} is off the table at {at}");
        }
    }

    private void Fail(string what)
    {
        // Set before the throw, so later calls of Check return early and the first fault stands.
        fault = what;
        throw new InvalidOperationException(what);
    }
}
