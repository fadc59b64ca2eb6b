namespace Baize.Game;

/// <summary>How many stars a result is worth. The star bar and the result window both go by this.</summary>
public static class StarRules
{
    /// <summary>What the video of the out-of-strikes popup adds; the most stars a level can give count it.</summary>
    public const int StrikesForVideo = 5;

    /// <summary>What the video of the out-of-time popup adds, in seconds.</summary>
    public const int SecondsForVideo = 50;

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

    /// <summary>
    /// The most stars that a level can give: cleared at once, or at once after the video that its fail popup offers. A coins level
    /// that allows too few strikes for three gets them that way, since the video allows more than it has used.
    /// </summary>
    public static int Most(LevelDesign level)
    {
        var record = new LevelProfile();
        level.WriteTo(record);
        if (record._eTargetType == eTarget.BallTime)
            return Math.Max(ForTime(record.CountTime, record.CountTime), ForTime(SecondsForVideo, record.CountTime));
        var allowed = StrikesAllowed(record._eTargetType, record.CountStrike);
        // The lives of a strike level are not its strikes, so only a coins level gains by its video.
        var afterVideo = record._eTargetType == eTarget.CoinsStrike ? ForStrikes(allowed + 1, allowed + StrikesForVideo) : 0;
        return Math.Max(ForStrikes(1, allowed), afterVideo);
    }
}
