namespace Baize.Lab;

/// <summary>Opens a trick level and a match table and leaves both, again and again, to see whether memory keeps growing.</summary>
internal static class TableRounds
{
    public const int Rounds = 50;

    /// <summary>Rounds played before the first figure that counts: the first tables tier up the compiled code and fill caches.</summary>
    public const int WarmUpRounds = 5;

    /// <summary>More drawn frames than the renderer keeps a table's textures after the last world frame.</summary>
    private const int IdleDrawnFrames = 330;

    /// <summary>Resident megabytes after a collection, at round 1 and every fifth round.</summary>
    /// <param name="draw">Draws the frame that has just been played.</param>
    public static SortedDictionary<int, long> Run(int rounds, Action draw)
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
        var resident = new SortedDictionary<int, long>();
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
            if (round == 1 || round % 5 == 0 || round == rounds)
                resident[round] = Settled();
        }
        return resident;

        // Every figure is taken at one settled state: every frame drawn for longer than the renderer keeps a table's textures
        // once nothing of the world is on screen, so what a round leaves behind is not hidden by textures still held.
        long Settled()
        {
            every = 1;
            game.Wait(IdleDrawnFrames / (double)game.FramesPerSecond);
            var megabytes = Resident();
            every = 4;
            return megabytes;
        }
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
