/*
 * Pictures the settings window over a trick level, then the developer panels, which a setting
 * turns on at a restart.
 */
namespace Baize.Lab;

internal static class SettingsTour
{
    [Tour("table-settings")]
    public static void Window(GameDriver game, Snap snap)
    {
        game.ToStartScreen().StartTrickLevel(24);
        game.Click("Settings");
        game.Wait(1);
        snap("table-settings-general");
        game.Click("Settings window/Graphics");
        snap("table-settings-graphics");
    }

    [Tour("developer-panels")]
    public static void DeveloperPanels(GameDriver game, Snap snap)
    {
        // The setting is written by the action handed to Restart, so the file belongs to the
        // restart itself and the level is started after it.
        game.Restart(() => File.WriteAllText(Path.Combine(game.DataFolder, "settings.txt"), "developer_panels = true"));
        game.ToStartScreen().StartTrickLevel(10);
        game.Click("Fold");
        game.Click("Big banner/Green");
        game.Click("Light panel/1");
        snap("developer-panels");
    }
}
