namespace Baize.Lab;

/// <summary>
/// Plays on one data folder as a player would, round after round, and prints what the save holds whenever it changes: the lines
/// that <see cref="KillRun"/> reads, to know what had been credited when it killed this process.
/// </summary>
internal static class Stretch
{
    /// <summary>Each round starts the game afresh, a day and an hour later, so that the gift and every box are ready again.</summary>
    public static readonly TimeSpan RoundGap = TimeSpan.FromHours(25);

    /// <summary>How long, on the clock, each clear stays on its result window before Next.</summary>
    private static readonly TimeSpan ResultWindowLook = TimeSpan.FromSeconds(3);

    /// <summary>
    /// How long, on the clock, each frame between a win and its result window takes. The window comes some twenty frames after the
    /// win, which simulated frames pass in a blink; slowed so, the stretch spends about as long there as on the window.
    /// </summary>
    private static readonly TimeSpan WinToWindowFrame = TimeSpan.FromMilliseconds(130);

    private static readonly Action<GameDriver>[] Plays = [ClearLevel, WinMatch, OpenBox, TakeGift, BuyBox];

    [Verb("stretch", "DIR [--rounds N] [--seed K] [--day D]")]
    public static object Run(Arguments arguments)
    {
        var (folder, rounds) = (arguments.Word(0), int.Parse(arguments.Option("--rounds", "1000")));
        var seed = int.Parse(arguments.Option("--seed", "1"));
        using var game = new GameDriver(seed, dataFolder: folder, daysLater: int.Parse(arguments.Option("--day", "0")));
        var held = Holdings.Read(game.DataFolder);
        var winning = false;
        game.FrameDone += () =>
        {
            if (Holdings.Read(game.DataFolder) is var now && now != held)
                Say($"held {held = now}");
            // The win is saved when it is decided, before its window shows anything of it.
            var won = Scene.All<GameController>().FirstOrDefault() is { Clear: not null } && !game.Shows("Result window");
            if (won != winning)
                Say(won ? "on win" : "off win");
            if (winning = won)
                Thread.Sleep(WinToWindowFrame);
        };
        game.ToStartScreen();
        Say($"started {held = Holdings.Read(game.DataFolder)}");
        for (var round = 0; round < rounds; round++)
        {
            Plays[(seed + round) % Plays.Length](game);
            game.Wait(1);
            game.Restart(() => game.SkipTime(RoundGap));
            game.ToStartScreen();
            Say($"held {held = Holdings.Read(game.DataFolder)}");
        }
        return new { rounds, held = held.ToString() };
    }

    /// <summary>Warns that the coming steps may spend so much, which a kill in their midst may or may not have seen saved.</summary>
    private static void Spends(int coins, int rubies) => Say($"spends {coins} {rubies}");

    private static void Spent() => Say("spent");

    private static void Say(string line) => Console.WriteLine(line);

    /// <summary>Plays the next level of the map by its recorded solution, and takes the coins.</summary>
    private static void ClearLevel(GameDriver game)
    {
        var level = Math.Min(ProfilePlayer.GetLastOpenLevel, MapRoute.Levels);
        LevelRun.Clear(game, level);
        if (!game.Shows("Result window"))
            return;
        // A player may look at the window for a while, or close the game on it: the coins are owed from the moment of the win.
        Say("on result window");
        var looking = System.Diagnostics.Stopwatch.StartNew();
        while (looking.Elapsed < ResultWindowLook)
            game.Wait(0.1);
        Say("off result window");
        game.Click("Result window/Next");
        game.WaitUntil(() => game.Shows("NewLevel") || game.Shows("Level window/Title") || game.Shows("Interstitial"));
        game.CloseInterstitial();
        game.TakeNewLevel();
    }

    /// <summary>Wins the cheapest stake match through the lobby, and takes the pot and the box.</summary>
    private static void WinMatch(GameDriver game)
    {
        var table = StakeTable.Find(1)!;
        if (ProfilePlayerMultiplayer.GetCountMoneySimple < table.Stake || BoxSlots.FirstEmpty == 0)
            return;
        game.Click("Multiplayer");
        Spends(table.Stake, 0);
        game.PlayStakeCard(table.Number);
        game.WaitForMatch();
        Spent();
        game.WaitForTurn();
        // The quick way needs the player to have the cue at the break; otherwise the match is played out, and may be lost.
        if (MatchSteps.PlayerIsUp && MatchSteps.Referee._ballsInTableOneForOneMode.All(ball => ball.IsOnTable))
            game.WinMatch();
        else
            game.PlayMatch();
        game.LeaveMatch();
        var won = Constance.GetWhyGameOver != 1;
        game.Click("Stake result/Next");
        game.TakeNewLevel();
        if (won)
            game.Click("Prize box/Take");
        game.Wait(1);
        game.CloseInterstitial();
    }

    /// <summary>Opens a box whose time is up; else starts the clock of one, which the next round will find done.</summary>
    private static void OpenBox(GameDriver game)
    {
        var slots = Enumerable.Range(1, 4).Select(slot => $"Slot{slot}").ToList();
        if (slots.FirstOrDefault(slot => game.FindAll($"{slot}/Open").Any(game.CanPress)) is not { } ready)
        {
            if (slots.FirstOrDefault(slot => game.FindAll($"{slot}/Start").Any(game.CanPress)) is { } waiting)
                game.Click($"{waiting}/Start");
            return;
        }
        game.Click($"{ready}/Open");
        game.Click("OpenBoxWindow/Open");
        game.Click("Take");
        game.Wait(1);
        game.TakeNewLevel();
        game.WaitUntil(() => !game.Shows("RewardsPanel"));
    }

    private static void TakeGift(GameDriver game)
    {
        game.Click("Top bar/Gift");
        if (!game.Shows("Daily/Get"))
            return;
        game.Click("Daily/Get");
        game.Click("Take");
        game.WaitUntil(() => !game.Shows("Take"));
    }

    /// <summary>Buys the cheapest box in the shop with rubies, and opens it.</summary>
    private static void BuyBox(GameDriver game)
    {
        var price = ConstanceBox.ShopPrices[(int)eTypeBox.SteelBox];
        if (ProfilePlayerMultiplayer.GetCountMoneyHard < price || BoxSlots.FirstEmpty == 0)
            return;
        game.Click("Top bar/Shop");
        game.Click("BoxesTab");
        Spends(0, price);
        game.Click("SteelBox/Buy");
        game.Wait(0.5);
        Spent();
        game.Click("Take");
        game.Wait(1);
        game.TakeNewLevel();
    }
}
