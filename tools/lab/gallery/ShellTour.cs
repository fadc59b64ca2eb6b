/*
 * Walks from the loading screen to the start screen, its settings and its notices, and ends on the
 * map. The loading picture has to come first, before ToStartScreen moves past it.
 */
namespace Baize.Lab;

internal static class ShellTour
{
    [Tour("shell")]
    public static void Walk(GameDriver game, Snap snap)
    {
        game.Wait(0.3);
        snap("shell-loading");
        game.ToStartScreen();
        game.Wait(3);
        snap("shell-start");
        // Caught as it crosses the trick-shot card, where a sweep of any window's width is at the same point.
        var glint = Scene.Find<ButtonsGameModeAnim>()!._blickTrickShot;
        // Put at rest first, so that the sweep starts from a known point and one second later is
        // at the same place in every run.
        glint.Rest();
        glint.Sweep(7.5f);
        game.Wait(1);
        snap("shell-start-glint");
        game.Click("Settings");
        game.Wait(2);
        snap("shell-settings");
        WindowController.Instance.ShowWindow("NoInternetConnectionStartMenu");
        game.Wait(2);
        snap("shell-no-connection");
        game.Click("No connection/OK");
        // A lone brace is not valid JSON, so the next start meets preferences it cannot read, and
        // the notice follows.
        game.Restart(() => File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), "{"));
        game.Wait(4);
        snap("shell-notice");
        game.Click("Notice/OK");
        game.Click("Trick shots");
        game.Wait(1);
        // Single throws unless exactly one such window exists in the scene.
        Scene.All<ViewWindowCheckInternetConnection>().Single().Object.Show();
        game.Wait(2);
        snap("shell-map-no-connection");
    }
}
