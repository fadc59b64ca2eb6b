namespace Baize.Game;

/// <summary>A won level as it was saved.</summary>
/// <param name="Stars">The stars to show.</param>
/// <param name="Experience">What a first clear earns, recorded as owed; null on a replay.</param>
/// <param name="Coins">The coins that the window counts up, owed until their flight lands; null for the tutorial.</param>
/// <param name="CoinsOwed">How many coins that is.</param>
/// <param name="First">The level had never been cleared before.</param>
/// <param name="LastOpenBefore">The map's last open level as it was before this clear.</param>
public sealed record LevelClear(int Stars, Debt? Experience, Debt? Coins = null, int CoinsOwed = 0, bool First = false, int LastOpenBefore = 0)
{
    /// <summary>A time level can be cleared with a result of 0, so the result alone does not tell.</summary>
    public static bool IsFirst(int level) => LevelRows.Read(level).currentResult == 0 && level >= ProfilePlayer.GetLastOpenLevel;

    public static int ExperienceFor(int level) => 3 * ConstanceExperience.GetExperienceForOneStarInLevelInTrickShot(level);

    /// <summary>The reward that the window counts up: coins for each star shown, and on a first clear a little for each badge.</summary>
    public static int CoinsFor(int level, int stars, bool first) =>
        stars * ConstanceExperience.GetCountMoneyForOneStarInLevelInTrickShot(level) + (first
            ? new[] { Constance.ResultTrickShot, Constance.ResultCombo, Constance.ResultAmazing }.Where(count => count > 0)
                .Sum(count => (int)ConstanceExperience.GetCoefExperienceForTrickStrikeInTrickShot(count))
            : 0);

    /// <summary>Saves the stars, the next level and what is owed in one go.</summary>
    /// <param name="result">Seconds left in a time level, else strikes made.</param>
    public static LevelClear Store(int level, eTarget target, int stars, int result)
    {
        var (row, first, lastOpen) = (LevelRows.Read(level), IsFirst(level), ProfilePlayer.GetLastOpenLevel);
        if (level > MapRoute.Levels)
            return new LevelClear(stars, null, First: first, LastOpenBefore: lastOpen);
        var opens = level == lastOpen;
        var best = first ? result : target == eTarget.BallTime ? Math.Max(result, row.currentResult) : Math.Min(result, row.currentResult);
        var shown = stars > 0 ? stars : row.countStar;
        var coins = CoinsFor(level, shown, first);
        Debt? experience = null, reward = null;
        SaveFiles.InTransaction(() =>
        {
            if (row.countStar == 0 || stars > row.countStar)
                ProfilePlayer.UpdateLevelDate(level, stars, true, best);
            if (opens)
            {
                ProfilePlayer.GetLastOpenLevel = level + 1;
                ProfilePlayer.UpdateLastOpenLevel();
                ProfilePlayer.UpdateLevelDate(level + 1, 0, true, 0);
            }

            if (first)
                experience = Owed.Record(Prize.Experience, ExperienceFor(level));
            // A game closed on the window still gets the coins, as if Next had been pressed.
            if (coins > 0)
                reward = Owed.Record(Prize.Coins, coins);
        }, bothFiles: true);
        return new LevelClear(shown, experience, reward, coins, first, lastOpen);
    }
}
