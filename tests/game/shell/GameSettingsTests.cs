/*
 * Plays the trick-shot table through the simulated input and checks what its settings window
 * changes, stores and leads to. Each test starts at level 24, usually through OpenSettings, then
 * clicks items by their scene path and reads the result from the clock, the preferences or the
 * scene. Restart brings the game up again within the same test, which is how stored choices are
 * told from ones held only in memory. The last test skips the window and turns on the developer
 * panels through a settings file.
 */
namespace Baize.Game.Tests;

public sealed class GameSettingsTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AQualityAppliesAtOnceAndHoldsOnTheNextTable()
    {
        OpenSettings();
        game.Click("Settings window/Graphics");
        // Simple comes last on purpose: it is the choice still in force at the restart below, so
        // reordering these rows changes what the second half must expect.
        foreach (var (name, step, path, neon) in new[]
        {
            ("Medium", 0.008f, RenderingPath.Default, false), ("High", 0.01f, RenderingPath.Default, true),
            ("Simple", 0.01f, RenderingPath.VertexLit, false),
        })
        {
            game.Click($"Settings window/{name}");
            Assert.Equal((step, path, neon), (Clock.FixedDeltaTime, TableSteps.Rig.Views.Showing!.RenderingPath, game.Shows("Table/Neon")));
            // One ring after each click shows that the mark moved to the new choice and was not
            // added to the old one.
            Assert.Single(game.FindAll("Settings window/Ring"));
        }

        game.Restart();
        // No quality is chosen after the restart, so VertexLit and the simple ball material can
        // only come from what was stored.
        game.ToStartScreen().StartTrickLevel(24);
        Assert.Equal(RenderingPath.VertexLit, TableSteps.Rig.Views.Showing!.RenderingPath);
        Assert.All(Scene.All<Ball>(), ball => Assert.Same(BallLooks.Simple, ball.Look.Material));
    }

    [Fact]
    public void ContinueHandsTheTableBackAndTheSwitchesAreStored()
    {
        OpenSettings();
        game.Click("Settings window/Sound");
        // The fallback is 1 for both, so the 0 proves that the click on Sound was written, while
        // the 1 shows that Music was not switched off with it.
        Assert.Equal((0, 1), (Preferences.GetInt("SOUND", 1), Preferences.GetInt("MUSIC", 1)));
        game.Click("Settings window/Continue");
        game.Wait(0.5);
        Assert.False(game.Shows("Settings window"));
        Assert.True(TableSteps.CanShoot);
    }

    [Fact]
    public void OnlyTheFirstWayOutCounts()
    {
        OpenSettings();
        var table = TableSteps.Rig;
        // The point is taken while the window is still whole, because the second tap must land
        // there after Restart has been clicked.
        var menu = game.PointOf(game.Find("Settings window/Menu"));
        // At 1000 frames a second each frame is a millisecond of game time, so the tap on Menu
        // follows the click on Restart almost at once.
        game.FramesPerSecond = 1000;
        game.Click("Settings window/Restart");
        game.Tap(menu);
        game.FramesPerSecond = 30;
        game.WaitForCue();
        // A different rig means the table was built anew, so the restart won and the later tap on
        // Menu did not count.
        Assert.NotSame(table, TableSteps.Rig);
    }

    [Fact]
    public void BackToMapRemovesTheTable()
    {
        OpenSettings();
        game.Click("Settings window/Menu");
        game.WaitUntil(() => WindowController.Instance._menu.IsActive && !Constance.SomeWindowWasOpen);
        Assert.Empty(Renderer.All);
    }

    [Fact]
    public void TheDeveloperPanelsShowOnlyWhenTheSettingAsksAndDressTheRoom()
    {
        Assert.False(game.ToStartScreen().Shows("Developer panels"));
        // The file is written from Restart's callback, so the setting is in place for the start
        // whose panels are clicked below.
        game.Restart(() => File.WriteAllText(Path.Combine(game.DataFolder, "settings.txt"), "developer_panels = true"));
        game.ToStartScreen().StartTrickLevel(24);
        var room = Scene.Find<RoomController>()!;
        Assert.Same(room._sprite_BigBunner_TrickShot, room._materialBigBunner.MainTexture);

        game.Click("Fold");
        game.Click("Big banner/Green");
        Assert.Equal(2, Constance.NumberBigBunner_Test);
        // The room began with the trick-shot picture, checked above, so a different texture here
        // comes from the click on Green.
        Assert.NotSame(room._sprite_BigBunner_TrickShot, room._materialBigBunner.MainTexture);
    }

    private void OpenSettings()
    {
        game.ToStartScreen().StartTrickLevel(24);
        game.Click("Settings");
        game.Wait(1);
    }
}
