/*
 * Pictures the trick-shot map: the city along its length, the stars after a first clear, the ways
 * a level ends and the windows about lives. The tours reach the map through ToMapAt with a level
 * number, and WinLevel or FailLevel then brings a level to its end without its shots being
 * scripted here.
 */
namespace Baize.Lab;

internal static class MapTour
{
    [Tour("city")]
    public static void City(GameDriver game, Snap snap)
    {
        game.ToMapAt(112).Wait(2.5);
        var camera = MenuController.Instance!.m_Camera.Object;
        // These are camera positions along X. The old town comes last, out of order, so the camera
        // stands at 2 when Level 4 is clicked below.
        foreach (var (name, x) in new[] { ("bridge", 33), ("riverside", 54), ("towers", 100), ("casino", 134), ("fair", 162), ("old-town", 2) })
        {
            camera.LocalX = x;
            game.Wait(0.2);
            snap($"city-{name}");
        }

        game.Click("Level 4");
        game.Wait(2);
        snap("city-level-window");
        game.Click("Level window/Start");
        game.Wait(2.2);
        snap("city-overlay");
    }

    /// <summary>A first clear in the second district, just after its stars appear beside those of the levels before it.</summary>
    [Tour("stars-revealed")]
    public static void StarsRevealed(GameDriver game, Snap snap)
    {
        game.ToMapAt(30).WinLevel(30);
        game.Click("Result window/Next");
        // Both halves are needed: the map must be showing and the table's HUD gone before the
        // interstitial is closed.
        game.WaitUntil(() => game.Shows("Trick map") && !game.Shows("HUD"));
        game.CloseInterstitial();
        game.WaitUntil(() => game.Shows("Level 30/Star 1"));
        game.Wait(0.3);
        snap("stars-revealed");
        game.WaitUntil(() => game.Shows("Level window/Start"));
        game.Wait(2);
        snap("stars-revealed-window");
    }

    [Tour("level-end")]
    public static void LevelEnds(GameDriver game, Snap snap)
    {
        // Each target is the one failed, and its word names the picture, so BallTime gives
        // level-end-time. The restart at the end of a round clears the failed level before the map
        // is opened again.
        foreach (var (name, target) in new[] { ("lives", eTarget.BallStrike), ("time", eTarget.BallTime), ("strikes", eTarget.CoinsStrike) })
        {
            game.ToMapAt(1).FailLevel(target);
            snap($"level-end-{name}");
            game.Restart();
        }
    }

    [Tour("level-won")]
    public static void LevelWon(GameDriver game, Snap snap)
    {
        game.ToMapAt(1).WinLevel(1);
        game.WaitUntil(() => game.Shows("Offer"));
        snap("level-won");
    }

    /// <summary>No player meets these, since lives are not kept between levels.</summary>
    [Tour("lives")]
    public static void Lives(GameDriver game, Snap snap)
    {
        var sheet = game.ToMapAt(6).Find("Trick map panel");
        SceneObject[] windows = [LivesScene.NoLife(sheet), LivesScene.NoInternet(sheet), LivesScene.NoMoreLives(sheet), LivesScene.Counter(sheet)];
        // The windows share one parent, so each is hidden again before the next is shown. Spaces
        // in a window's name become hyphens in the picture's.
        foreach (var window in windows)
        {
            window.Show();
            game.Wait(2);
            snap($"lives-{window.Name.ToLowerInvariant().Replace(' ', '-')}");
            window.Hide();
        }
    }
}
