using System.Globalization;

namespace Baize.Game;

/// <summary>The one form in which local times are saved, whatever the machine's language.</summary>
public static class DateText
{
    public static string Write(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    /// <summary>Text that is no time, such as an empty slot's "0", reads as long ago, so a wait that ends then is over.</summary>
    public static DateTime Read(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : DateTime.MinValue;
}
