namespace Baize.Game;

/// <summary>How many stars a result is worth. The star bar and the result window both go by this.</summary>
public static class StarRules
{
    /// <summary>Zero to three stars for the seconds left of a countdown of <paramref name="countTime"/>.</summary>
    public static int ForTime(int secondsLeft, int countTime)
    {
        var best = countTime - 40;
        return secondsLeft >= best ? 3 : secondsLeft >= 2 * best / 3 ? 2 : secondsLeft >= 2 * best / 9 ? 1 : 0;
    }

    public static int ForStrikes(int used, int allowed) => (allowed - used) switch { >= 3 => 3, >= 1 => 2, _ => 1 };

    /// <summary>The strikes that a level's counter allows: a strike level gives three to spare, a level against the clock none.</summary>
    public static int StrikesAllowed(eTarget target, int countStrike) => target switch
    {
        eTarget.BallTime => 0,
        eTarget.CoinsStrike => countStrike,
        _ => countStrike + 3,
    };

    /// <summary>The stars of a clear at the first strike or in the first second: three, unless a level allows too few shots.</summary>
    public static int Most(LevelDesign level)
    {
        var record = new LevelProfile();
        level.WriteTo(record);
        return record._eTargetType == eTarget.BallTime
            ? ForTime(record.CountTime, record.CountTime)
            : ForStrikes(1, StrikesAllowed(record._eTargetType, record.CountStrike));
    }
}
