namespace Baize.Driver;

/// <summary>Plays a level's solution in the real game, from its node on the map to the result window.</summary>
public static class LevelRun
{
    /// <summary>The stars that the save holds afterwards; 0 if the level was not cleared.</summary>
    public static int Play(int number)
    {
        using var game = new GameDriver(seed: number);
        Clear(game, number);
        return LevelRows.Read(number).countStar;
    }

    /// <summary>From the start screen through the map to the end of the level, as a player who has just reached it.</summary>
    public static void Clear(GameDriver game, int number)
    {
        OpenFromMap(game, number);
        PlayWell(game, number);
        game.Wait(1);
    }

    /// <summary>Plays the level that is up from its first shot: by its recorded solution, or for the most coins.</summary>
    public static void PlayWell(GameDriver game, int number)
    {
        if (LevelCatalogue.Find(number)!.Target == eTarget.CoinsStrike)
            CollectCoins(game);
        else
            PotBalls(game, Solutions.Recorded()[number]);
    }

    /// <summary>Opens the level from its node on the map, as a player who has just reached it, and waits for the cue.</summary>
    public static void OpenFromMap(GameDriver game, int number)
    {
        ProfilePlayer.GetLastOpenLevel = number;
        ProfilePlayer.UpdateLevelDate(number, 0, open: true, 0);
        game.ToStartScreen().Click("Trick shots");
        game.Wait(3);
        if (!Constance.SomeWindowWasOpen)
            game.Click(Scene.All<EachLevel>().First(node => node.NumberLevel == number).Object.Name);
        game.Click("Start");
        game.WaitForCue();
    }

    /// <summary>Strikes one shot of a recorded solution from where the balls lie, and returns as the cue ball is struck.</summary>
    public static void Strike(GameDriver game, PlannedShot shot)
    {
        var balls = Scene.All<GameController>().First()._ballsInTableTrickMode;
        var aim = shot.Aim(TableSteps.Shooter.WhiteBall.Position.XY(), balls[shot.Ball].Body.Position.XY());
        game.Shoot(aim, shot.Steps, new Vector2(0, shot.Top));
    }

    private static void PotBalls(GameDriver game, PlannedShot[] shots)
    {
        foreach (var shot in shots.TakeWhile(_ => TableSteps.CanShoot))
        {
            Strike(game, shot);
            game.WaitForShot();
        }
    }

    /// <summary>Luck places the ball and points the cue, so the power is worked out on the spot: the best whose neighbours pay well too.</summary>
    private static void CollectCoins(GameDriver game)
    {
        while (TableSteps.CanShoot)
        {
            var (spot, aim) = (TableSteps.Shooter.WhiteBall.Position.XY(), TableSteps.Shooter.CueAngle - 180);
            int[] pay = [.. Enumerable.Range(0, PlannedShot.MostSteps + 2).Select(steps => Rehearsal.Coins(spot, aim, steps))];
            game.Shoot(aim, Enumerable.Range(1, PlannedShot.MostSteps).MaxBy(steps => (pay[steps], Math.Min(pay[steps - 1], pay[steps + 1]))));
            game.WaitForShot();
        }
    }
}
