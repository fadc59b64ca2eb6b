namespace Baize.Server;

/// <summary>A rating period, from Monday to Sunday in UTC. Its dates are Unix seconds.</summary>
internal readonly record struct Week(int Number)
{
    private const long Day = 86400;
    private const long FirstMonday = 4 * Day;

    public long Start => FirstMonday + Number * 7 * Day;

    /// <summary>The start of Sunday: the game adds the rest of the day.</summary>
    public long LastDay => Start + 6 * Day;

    public static Week Of(DateTimeOffset time) => new((int)((time.ToUnixTimeSeconds() - FirstMonday) / (7 * Day)));

    /// <summary>How much of the week has gone by, from 0 to 1.</summary>
    public double ShareAt(DateTimeOffset time) => Math.Clamp((time.ToUnixTimeSeconds() - Start) / (7.0 * Day), 0, 1);
}
