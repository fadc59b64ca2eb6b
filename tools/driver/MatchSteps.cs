using static Baize.Driver.TableSteps;

namespace Baize.Driver;

/// <summary>Starts matches, sets positions up on their table, and plays the player's side.</summary>
public static class MatchSteps
{
    public static GameControllerBot Referee => WhiteBallControllerBot.Instance._gameController;

    /// <summary>The player has the cue, though the slider may still wait for a called pocket.</summary>
    public static bool PlayerIsUp => WhiteBallControllerBot.Instance.CanCheckAnotherCueRotation && ActiveTable.TakesInput;

    /// <summary>From the start screen straight to the table of a stake card, with no lobby and no stake taken.</summary>
    public static GameDriver StartMatch(this GameDriver game, int card = 1, bool playerBreaks = true)
    {
        (Constance.GetGameMode, Constance.NumberCurrentCardOneOnOne, Constance.CurrentBet) = ("Bot", card, StakeTable.Find(card)!.Stake);
        Constance.WhoFirstTurnBot = playerBreaks ? 1 : 2;
        new OpponentGenerator(OpponentNames.OneOnOne, withRecord: true).Invent();
        OpponentGenerator.CheckCueOpponent();
        Settlement.Expect();
        WindowController.Instance.StartPlayWithBot();
        game.WaitForMatch();
        return game;
    }

    /// <summary>Moves balls by number, 0 being the cue ball, while the player has the cue.</summary>
    public static void Place(params (int Number, float X, float Y)[] spots)
    {
        foreach (var (number, x, y) in spots)
            Referee.BallOf((BallNumber)number).PutOnTable(new Vector3(x, y, TableGeometry.BallZ));
        WhiteBallControllerBot.Instance.WhiteBallInHand(false);
    }

    /// <summary>Takes balls off the table as if the side to play had potted them.</summary>
    public static void Sink(params IEnumerable<int> numbers)
    {
        foreach (var ball in numbers.Select(number => Referee.BallOf((BallNumber)number)))
        {
            ball.Drop(eNamePocketBot.UpLeft);
            ball.Object.Position = ball.Object.Position with { Z = 100 };
            Referee.RecordDrop(ball);
        }
    }

    /// <summary>Sets a ball up straight in front of the upper right pocket, and pots it from behind.</summary>
    public static void PotInCorner(this GameDriver game, int number)
    {
        Place((number, 3.872f, 1.365f), (0, 3.272f, 0.765f));
        game.Shoot(45, 30, new Vector2(0, -1));
        game.WaitForRest();
    }

    /// <summary>From the swing until the referee has judged the shot.</summary>
    public static void WaitForRest(this GameDriver game)
    {
        game.WaitUntil(() => Referee.BallsAreRolling || Referee.IsOver);
        game.WaitUntil(() => !Referee.BallsAreRolling);
    }

    public static void WaitForTurn(this GameDriver game) => game.WaitUntil(() => PlayerIsUp || Referee.IsOver, atMost: 600);

    /// <summary>Taps a pocket's marker, first turning the cue to bring it into view.</summary>
    public static void CallByHand(this GameDriver game, eNamePocketBot pocket)
    {
        var marker = game.Find($"Call {pocket}");
        game.TurnByHand(Shooter.AngleTowards(marker.Position) - 180, tolerance: 5);
        game.Tap(OnScreen(marker.Position));
    }

    /// <summary>Wins a match in which the player has the cue and no ball is down yet: two easy pots, and the rest taken as read.</summary>
    public static void WinMatch(this GameDriver game)
    {
        Sink(1, 2, 3, 4, 5, 6);
        game.PotInCorner(7);
        game.WaitForTurn();
        if (Referee.AwaitsCall)
            game.CallByHand(eNamePocketBot.UpRight);
        game.PotInCorner(8);
    }

    /// <summary>Plays the player's turns until the match is over.</summary>
    /// <param name="byHand">Whether to aim and pull by pointer, which is slower.</param>
    public static void PlayMatch(this GameDriver game, bool byHand = false)
    {
        for (game.WaitForTurn(); !Referee.IsOver; game.WaitForTurn())
            game.PlayShot(byHand);
    }

    /// <summary>A fair club player: takes the easiest pot there is, or else hits a ball of its own hard.</summary>
    public static void PlayShot(this GameDriver game, bool byHand = false)
    {
        var cueBall = Shooter.GetPositionWhiteBall;
        var targets = Referee._ballsInTableOneForOneMode.Where(ball => ball.IsOnTable && Referee.IsTarget(ball)).ToList();
        var pot = targets.SelectMany(ball => ball.Object.Get<PocketForBall>().CheckCountElement())
            .Select(each => each.Evaluator.FindPointStrikeInBall(each.Pocket))
            .MaxBy(shot => shot?.AngleStrikeBot - 6 * shot?.DistanceBallFromPocket);
        var nearest = targets.OrderByDescending(InSight).ThenBy(ball => Vector3.Distance(ball.Object.Position, cueBall)).First();
        var (point, steps) = pot is { } easy && WhiteBallControllerBot.Instance.Shattering
            ? (easy.PointStrikeResult, 40 + 4 * (easy.DistanceBallFromPocket + easy.DistanceBallFromWhiteBall))
            : (nearest.Object.Position, StrikePower_3D.FullSteps);
        var (degrees, pocket) = (Shooter.AngleTowards(point) - 180, pot?.Pocket ?? eNamePocketBot.UpRight);

        if (Referee.AwaitsCall && byHand)
            game.CallByHand(pocket);
        else if (Referee.AwaitsCall)
            Referee.CallPocket(pocket);
        if (byHand)
        {
            game.AimByHand(degrees);
            game.PullSlider(Math.Min(steps / StrikePower_3D.FullSteps, 1));
        }
        else
        {
            game.Shoot(degrees, steps);
        }
        game.WaitForRest();

        bool InSight(Ball ball) => PocketForBall.Cast(cueBall, (ball.Object.Position - cueBall).Direction())?.Object == ball.Object;
    }

    /// <summary>A strong player: breaks as <see cref="PlayShot"/> does, then plays a pot tried out beforehand whenever there is one.</summary>
    public static void PlaySureShot(this GameDriver game)
    {
        if (!WhiteBallControllerBot.Instance.Shattering || PotSearch.Find() is not { } pot)
        {
            game.PlayShot();
            return;
        }
        if (Referee.AwaitsCall)
            game.CallByHand(pot.Pocket);
        game.Shoot(pot.Degrees, pot.Steps);
        game.WaitForRest();
    }

    /// <summary>Sits through the show and taps on to the result screen.</summary>
    public static void LeaveMatch(this GameDriver game)
    {
        game.WaitUntil(() => Referee.Hud.Shows._continueWin.IsActive);
        game.Tap(Screen.Size / 2);
        game.WaitUntil(() => !game.Shows("GameWithBot(Clone)") && !game.Shows("Match overlay"));
    }
}
