namespace Baize.Desktop.Tests;

/// <summary>
/// Quick clicks under a window manager, whose press and release reach the window together, on the table's buttons and a widget's.
/// Each must act once: taken twice, a toggle ends as it began.
/// </summary>
[Collection(nameof(VirtualScreen))]
public sealed class QuickClickTests(VirtualScreen screen)
{
    /// <summary>Enough of the picture to tell a view or a window from another, and more than a button's own swell or glow.</summary>
    private const double Whole = 0.3;

    [Fact]
    public void EachQuickClickOnTheTableAndItsSettingsActsOnce()
    {
        var data = Directory.CreateTempSubdirectory("baize-desktop-").FullName;
        try
        {
            var at = Places(data);
            using var game = new GameProcess(screen, dataFolder: data);
            game.WaitForFirstFrame();
            foreach (var path in new[] { "Trick shots", "Level 1", "Level window/Start" })
            {
                Calm(game);
                // A screen may still be coming in, so a click that does nothing is tried again.
                Poll.Until(() =>
                {
                    var before = game.Picture();
                    game.Click(at[path]);
                    return Poll.Within(() => game.Picture().Changed(before) > 0.15, seconds: 5);
                }, $"{path} to take a click");
            }
            // Clicks held as long as a slow player's were taken all along. Two that turn the view and back show that the table has
            // come in and takes input, where a move of the camera as it comes in could pass for one.
            var view = at["View button"];
            Poll.Until(() =>
            {
                game.Hover(view);
                var before = Settled(game);
                game.Click(view, heldSeconds: 0.08);
                var turned = Settled(game);
                game.Click(view, heldSeconds: 0.08);
                return turned.Changed(before) > Whole && Settled(game).Changed(before) < 0.05;
            }, "the table to take held clicks on its view button");
            for (var click = 1; click <= 4; click++)
                AssertChanges(game, view, Whole, $"Click {click} on the view button");
            for (var open = 1; open <= 2; open++)
            {
                AssertChanges(game, at["Spin button"], Whole, $"Click {open} on the spin button");
                AssertChanges(game, at["Close spin"], Whole, $"Click {open} on the spin picker's close");
            }
            AssertChanges(game, at["Settings"], Whole, "The click on the settings button");
            var sound = at["Settings window/Sound"];
            for (var click = 1; click <= 3; click++)
                AssertChanges(game, sound, 0.2, $"Click {click} on the sound switch", onlyRound: true);

            Assert.Equal(0, game.Close());
            Assert.DoesNotContain("Exception:", game.Log);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Where each target sits, as shares of the window from its top left, found by playing the same way with no window.</summary>
    private static Dictionary<string, Vector2> Places(string data)
    {
        var places = new Dictionary<string, Vector2>();
        using var game = new GameDriver(dataFolder: data);
        game.ToStartScreen();
        foreach (var path in new[] { "Trick shots", "Level 1", "Level window/Start", "View button", "Spin button", "Close spin", "Settings",
            "Settings window/Sound" })
        {
            game.WaitUntil(() => game.FindAll(path).Any(game.CanPress), what: path);
            var point = game.PointOf(game.Find(path));
            places[path] = new Vector2(point.X / Screen.Width, 1 - point.Y / Screen.Height);
            if (path == "View button")
                continue;
            game.Click(path);
            if (path == "Level window/Start")
                game.WaitForCue();
            game.Wait(1);
        }
        return places;
    }

    /// <summary>A quick click must change this share of the picture, or of the part just round the point clicked.</summary>
    private static void AssertChanges(GameProcess game, Vector2 share, double least, string what, bool onlyRound = false)
    {
        // A button swells under the mouse, which is no sign of a click.
        game.Hover(share);
        var before = Settled(game);
        game.Click(share);
        var after = Settled(game);
        var changed = onlyRound
            ? after.Changed(before, share.X - 0.03, share.Y - 0.03, share.X + 0.03, share.Y + 0.03)
            : after.Changed(before);
        Assert.True(changed > least, $"{what} changed {changed:P1} of the picture: it was not taken, or was taken twice.");
    }

    /// <summary>Waits until one screen is shown, through the small moves that go on while it stays.</summary>
    private static void Calm(GameProcess game)
    {
        var last = game.Picture();
        for (var (calm, tries) = (0, 0); calm < 3; tries++)
        {
            Assert.True(tries < 100, "The picture never settled on one screen.");
            Thread.Sleep(300);
            var now = game.Picture();
            calm = now.Changed(last) < 0.05 ? calm + 1 : 0;
            last = now;
        }
    }

    /// <summary>The picture once it holds still, or after ten seconds.</summary>
    private static XPicture Settled(GameProcess game)
    {
        var last = game.Picture();
        for (var tries = 0; tries < 30; tries++)
        {
            Thread.Sleep(300);
            var now = game.Picture();
            if (now.Changed(last) < 0.02)
                return now;
            last = now;
        }
        return last;
    }
}
