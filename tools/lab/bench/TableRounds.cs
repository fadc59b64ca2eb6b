namespace Baize.Lab;

/// <summary>Opens a trick level and a match table and leaves both, again and again, to see whether memory keeps growing.</summary>
internal static class TableRounds
{
    public const int Rounds = 50;

    /// <summary>Resident megabytes after a collection: once both tables have been seen, and after the last round.</summary>
    /// <param name="draw">Draws the frame that has just been played.</param>
    public static (long First, long Last) Run(int rounds, Action draw)
    {
        // Every frame is drawn in the first round, so that all the art is made; afterwards one in four is enough to keep it used.
        using var game = new GameDriver();
        var frames = 0;
        var every = 1;
        game.FrameDone += () =>
        {
            if (++frames % every == 0)
                draw();
        };
        // A player this far on gains no level from fifty lost matches, so no window of prizes gets in the way.
        game.ToStartScreen().AsPlayer(level: 20, coins: 10_000);
        var first = 0L;
        if (rounds == 0)
            return default;
        for (var round = 1; round <= rounds; round++)
        {
            game.StartTrickLevel(24);
            GiveUp(game, "Settings window/Menu");
            game.WaitUntil(() => Renderer.All.Count == 0 && !Constance.SomeWindowWasOpen, what: "the map");
            ToStart(game);
            game.StartMatch();
            GiveUp(game, "Settings window/Forfeit");
            game.LeaveMatch();
            game.Click("Stake result/Next");
            ToStart(game);
            if (round == 1)
                (first, every) = (Resident(), 4);
        }
        return (first, Resident());
    }

    private static void GiveUp(GameDriver game, string button)
    {
        game.Wait(1);
        game.Click("Settings");
        game.Click(button);
    }

    /// <summary>From the map or the cards, past any advert, back to the start screen.</summary>
    private static void ToStart(GameDriver game)
    {
        game.Wait(1);
        for (var step = 0; step < 3 && !CanGoBack(); step++)
        {
            game.WaitUntil(() => game.Shows("Interstitial") || game.Shows("NewLevel") || CanGoBack(), what: "a way back");
            game.CloseInterstitial();
            game.TakeNewLevel();
        }
        game.Click("Back");
        game.WaitUntil(() => StartMenu.Instance.IsRunning && game.Shows("Top bar/Gift"));
        game.Wait(1);

        bool CanGoBack() => game.FindAll("Back").Any(game.CanPress);
    }

    private static long Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Environment.WorkingSet >> 20;
    }
}
