/*
 * Turns each answer about a rating into a new RatingTable and keeps it in place of the last one.
 * The three update methods share Table for the common part, then add the one value that only their
 * own rating has.
 */
namespace Baize.Game;

/// <summary>The latest table of each rating; null until its first answer.</summary>
public static class RatingFillmethods
{
    // The server names the start of a period's last day.
    private const int RestOfDay = 86399;

    public static RatingTable? GlobalRating { get; private set; }
    public static RatingTable? CountryRating { get; private set; }
    public static RatingTable? Tournament { get; private set; }

    public static void UpdateGlobalRating(TableUnit[] contents, long dateStart, long dateEnd, TableUnit localPlayer) =>
        GlobalRating = Table(nameof(GlobalRating), "Global Rating", contents, dateStart, dateEnd, localPlayer);

    /// <summary>
    /// The country is added on a copy, as the shared Table method doesn't know it.
    /// </summary>
    public static void UpdateCountryRating(TableUnit[] contents, int country, long dateStart, long dateEnd, TableUnit own) =>
        CountryRating = Table(nameof(CountryRating), "Country Rating", contents, dateStart, dateEnd, own) with { Country = country };

    public static void UpdateTournament(
        string description, int playerCount, long dateStart, long dateEnd, TableUnit[] contents, TableUnit localPlayer) =>
        Tournament = Table(nameof(Tournament), description, contents, dateStart, dateEnd, localPlayer) with { PlayerCount = playerCount };

    private static RatingTable Table(string label, string description, TableUnit[] rows, long start, long end, TableUnit own)
    {
        Log.Info($"dateStart_{label} = {start}");
        Log.Info($"dateEnd_{label} = {end}");
        // The rows are sorted by TableUnit's own order into a new array, so the caller's array
        // keeps its order. An end given as 00:00:00 becomes 23:59:59 of the same day.
        return new RatingTable(description, [.. rows.Order()], start, end + RestOfDay, own);
    }
}
