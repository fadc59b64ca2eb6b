namespace Baize.Game.Tests;

public sealed class OverlayTests
{
    /// <summary>
    /// While the overlay covers a new or restarted table, the renderer is told which camera will show it when the overlay lifts, so that
    /// it can make that view's pictures behind it; a table that is left names none, and holds nothing.
    /// </summary>
    [Fact]
    public void TheCoveredTableNamesTheCameraThatShowsItWhenTheOverlayLifts()
    {
        using var game = new GameDriver().ToStartScreen();
        var named = new List<Camera?>();
        game.FrameDone += () =>
        {
            if (SinteticPreloader.Instance!.Object.IsActive && Scene.Find(TrickTable.Template.CopyName) is not null)
                named.Add(Camera.Coming);
        };
        foreach (var way in new[] { "start", "restart" })
        {
            named.Clear();
            if (way == "start")
            {
                game.StartTrickLevel(24);
            }
            else
            {
                game.Click("Settings");
                game.Click("Settings window/Restart");
                game.WaitForCue();
            }
            Assert.True(named.Count > 30, way);
            Assert.All(named, camera => Assert.Same(TableSteps.Rig.Views.Showing, camera));
        }

        game.Click("Settings");
        game.Click("Settings window/Menu");
        game.WaitUntil(() => WindowController.Instance._menu.IsActive && !Constance.SomeWindowWasOpen);
        Assert.Null(Camera.Coming);
    }
}
