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
}
