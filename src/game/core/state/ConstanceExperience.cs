/*
 * Answers what a level, card, match or star is worth from fixed tables, and works out level-up
 * rewards by formula. Card numbers, player levels and strike counts start at 1, so those lookups
 * subtract 1 to get an index. Star rewards go through InBand, while match rewards read the stake
 * from Constance.CurrentBet at the moment of the call.
 */
namespace Baize.Game;

/// <summary>The tables of the game's progression. An argument outside a table gives 0.</summary>
public static class ConstanceExperience
{
    /// <summary>
    /// Must stay ascending: ProfilePlayerMultiplayer counts the entries at or below a level and
    /// uses that count as the card number. Level 12 passes 1, 3, 5, 8 and 11, so it gives card 5.
    /// </summary>
    internal static readonly int[] StakeCardLevels = [1, 3, 5, 8, 11, 14, 17, 21, 25, 28];
    internal static readonly int[] TourneyLevels = [2, 4, 6, 10, 15];

    /// <summary>
    /// LevelRule.Fill divides by these caps, so raising LevelRule.TopLevel without adding entries
    /// would make the divisor 0.
    /// </summary>
    private static readonly int[] LevelCaps =
    [
        12, 30, 60, 90, 113, 136, 159, 186, 213, 243, 273, 303, 336, 369, 402,
        438, 474, 510, 549, 588, 630, 672, 714, 759, 804, 849, 897, 945, 993, 1044,
    ];

    private static readonly (int Stake, int Won, int Lost)[] MatchExperience =
    [
        (100, 10, 2), (400, 20, 3), (1200, 30, 4), (3600, 40, 5), (12_000, 50, 6),
        (35_000, 65, 7), (150_000, 85, 8), (500_000, 110, 9), (1_000_000, 150, 10), (2_000_000, 200, 11),
    ];

    private static readonly float[] PraiseMultipliers = [1.2f, 1.2f, 1.3f, 1.4f, 1.5f, 1.6f, 1.65f, 1.7f, 1.8f];

    private static readonly (int LastLevel, int Amount)[] StarExperience =
        [(0, 0), (10, 2), (20, 3), (30, 4), (40, 5), (50, 6), (60, 7), (70, 8), (80, 9), (90, 10), (100, 11), (111, 12), (121, 13)];

    private static readonly (int LastLevel, int Amount)[] StarCoins =
        [(0, 0), (12, 5), (24, 10), (36, 15), (48, 21), (60, 35), (72, 41), (84, 51), (96, 60), (108, 65), (121, 68)];

    private static (int Stake, int Won, int Lost) CurrentMatch => Array.Find(MatchExperience, match => match.Stake == Constance.CurrentBet);

    public static int GetMaxExperienceForLevel(int level) => LevelCaps.ElementAtOrDefault(level - 1);

    public static int GetExperienceForOneWinMultiplayerInCard() => CurrentMatch.Won;

    public static int GetExperienceForOneLoseMultiplayerInCard() => CurrentMatch.Lost;

    public static int GetLevelForOpeningCardMultiplayer(int numberCard) => StakeCardLevels.ElementAtOrDefault(numberCard - 1);

    public static int GetLevelForOpeningCardTourney(int numberCard) => TourneyLevels.ElementAtOrDefault(numberCard - 1);

    public static float GetCoefExperienceForTrickStrikeInTrickShot(int count) => PraiseMultipliers.ElementAtOrDefault(count - 1);

    public static int GetExperienceForOneStarInLevelInTrickShot(int level) => InBand(StarExperience, level);

    public static int GetCountMoneyForOneStarInLevelInTrickShot(int level) => InBand(StarCoins, level);

    /// <summary>No trick level grants a prize box, so the level goes unread; the question stays asked per level.</summary>
    public static bool CheckLevelGetBoxInTrickShot(int numberLevel) => false;

    public static int GetCountMoneySimpleInCardIfPlayerLevelUp(int levelUp) => (int)(levelUp * 50 * 1.5f);

    /// <summary>
    /// The cast drops the fraction: level 4 gives 5.2, paid as 5.
    /// </summary>
    public static int GetCountMoneyHardInCardIfPlayerLevelUp(int levelUp) => (int)(levelUp * 1.3f);

    public static int GetCountExperienceInCardIfPlayerLevelUp(int levelUp) => (int)(levelUp * 5 * 1.1f);

    /// <summary>
    /// The first band that reaches the level wins, so bands must ascend: StarExperience gives 2 at
    /// level 10 and 3 at level 11. Above the last band, Find returns a zero tuple.
    /// </summary>
    private static int InBand((int LastLevel, int Amount)[] bands, int level) => Array.Find(bands, band => level <= band.LastLevel).Amount;
}
