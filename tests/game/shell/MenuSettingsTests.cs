/*
 * Presses the settings button of the start screen several times at different gaps, some too short
 * for the pop-out to finish moving, and checks that flag, scale and buttons agree at the end.
 */
namespace Baize.Game.Tests;

public sealed class MenuSettingsTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().ToStartScreen();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 0.0)]
    [InlineData(2, 0.3)]
    [InlineData(3, 0.3)]
    [InlineData(3, 0.6)]
    [InlineData(4, 0.5)]
    public void ThePopOutEndsAsItsButtonSaysHoweverQuicklyItIsPressed(int presses, double gap)
    {
        var panel = StartMenu.Instance._panelSettingsStartMenu;
        for (var press = 0; press < presses; press++)
        {
            game.Tap(game.PointOf(game.Find("Top bar/Settings")));
            game.Wait(gap);
        }
        game.Wait(2.5);

        // The pop-out starts shut and each press turns it over: three presses leave it open at
        // scale 1, four leave it shut at 0.
        var open = presses % 2 == 1;
        Assert.Equal((open, open ? 1f : 0f), (StartMenu.Instance.ClickButtonOpenAllSettings, panel.Object.LocalScale.Y));
        Assert.Equal(open, game.CanPress(game.Find("Settings pop-out/Music")));
    }
}
