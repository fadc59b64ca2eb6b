namespace Baize.Driver;

/// <summary>Steps on the trick-shot map.</summary>
public static class MapSteps
{
    /// <summary>Enters the map as a player who has cleared every level before <paramref name="lastOpen"/>.</summary>
    public static GameDriver ToMapAt(this GameDriver game, int lastOpen)
    {
        game.ToStartScreen().WithLevelsOpenTo(lastOpen);
        game.Click("Trick shots");
        game.Wait(1);
        return game;
    }

    /// <summary>Makes the player one who has cleared every level before <paramref name="lastOpen"/>.</summary>
    public static GameDriver WithLevelsOpenTo(this GameDriver game, int lastOpen)
    {
        SaveFiles.InTransaction(() =>
        {
            for (var level = 1; level < lastOpen; level++)
                ProfilePlayer.UpdateLevelDate(level, 3 - level % 4 % 3, true, 4);
            ProfilePlayer.UpdateLevelDate(lastOpen, 0, true, 0);
            ProfilePlayer.GetLastOpenLevel = lastOpen;
            ProfilePlayer.UpdateLastOpenLevel();
        }, bothFiles: true);
        return game;
    }

    /// <summary>Wins a strike level with one combination, and waits for the result window.</summary>
    public static void WinLevel(this GameDriver game, int number)
    {
        game.StrikeTheWin(number);
        game.WaitUntil(() => game.Shows("Result window"));
    }

    /// <summary>Wins a strike level with one combination, and waits only until the shot is judged, before the result window comes.</summary>
    public static void StrikeTheWin(this GameDriver game, int number)
    {
        game.StartTrickLevel(number, level =>
        {
            level.SetBalls(new(2.007f, -0.5f), new(2.507f, 0), new(4.107f, 1.6f));
            (level._eTargetType, level.CountStrike, level._numberBlockPots) = (eTarget.BallStrike, 2, null);
        });
        game.Shoot(45, 50);
        // The shot is judged in the frame that ends it.
        game.WaitUntil(() => !WhiteBallController.Instance.WasStrikeTrickMode);
    }

    /// <summary>Starts a level with almost nothing to spare and wastes it.</summary>
    public static void FailLevel(this GameDriver game, eTarget target)
    {
        game.StartTrickLevel(target == eTarget.CoinsStrike ? 10 : 1, level =>
            (level._eTargetType, level.CountStrike, level.CountTime, level.CountCoins) = (target, 1, 3, 9000));
        GameSceneUIController.Instance!.CountLife = 0;
        if (target != eTarget.BallTime)
            game.Shoot(180, 3);
        game.WaitUntil(() => Constance.SomeWindowWasOpen);
        game.Wait(0.5);
    }
}
