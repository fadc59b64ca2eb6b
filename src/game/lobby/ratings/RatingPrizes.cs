/*
 * Tracks two things for each win: a waiting flag with its place, from which Next picks what to
 * show, and the debts that pay it. Raise sets both, Credit pays the debts and Clear takes the
 * prize out of the queue. When several wait, Next gives the tournament first, then the country,
 * then the global rating.
 */
namespace Baize.Game;

/// <summary>The prizes that finished ratings have left waiting. They are <see cref="Owed"/> from the moment they are won.</summary>
public static class RatingPrizes
{
    /// <summary>The prize to show next, if any is waiting.</summary>
    public static (RatingWindow.RatingType Rating, int Place)? Next =>
        Constance.WinInRatingTournament ? (RatingWindow.RatingType.Tournament, Constance.PositionInRatingTournament)
        : Constance.WinInRatingCountry ? (RatingWindow.RatingType.Country, Constance.PositionInRatingCountry)
        : Constance.WinInRatingGlobal ? (RatingWindow.RatingType.Global, Constance.PositionInRatingGlobal)
        : null;

    /// <summary>
    /// The list is made on first use and lives in memory.
    /// </summary>
    private static List<(RatingWindow.RatingType Rating, Debt Debt)> Debts => field ??= [];

    /// <summary>Only places 1 to 20 win, whatever a server reports.</summary>
    public static void Raise(RatingWindow.RatingType rating, int place)
    {
        if (place is < 1 or > ConstanceRating.LastPrizePlace)
            return;
        Set(rating, true, place);
        var (coins, rubies) = ConstanceRating.Prize(rating, place);
        Debts.Add((rating, Owed.Record(Prize.Coins, coins)));
        // Places 4 to 20 carry no rubies, so they leave a coin debt only.
        if (rubies > 0)
            Debts.Add((rating, Owed.Record(Prize.Rubies, rubies)));
    }

    public static void Credit(RatingWindow.RatingType rating)
    {
        foreach (var each in Debts.Where(each => each.Rating == rating))
            each.Debt.Pay();
    }

    /// <summary>
    /// Drops only the flag and place; payment is left to Credit.
    /// </summary>
    public static void Clear(RatingWindow.RatingType rating) => Set(rating, false, 0);

    /// <summary>
    /// Flag and place change together, so Next can't pair a waiting prize with an old place.
    /// </summary>
    private static void Set(RatingWindow.RatingType rating, bool waiting, int place)
    {
        if (rating == RatingWindow.RatingType.Tournament)
            (Constance.WinInRatingTournament, Constance.PositionInRatingTournament) = (waiting, place);
        else if (rating == RatingWindow.RatingType.Country)
            (Constance.WinInRatingCountry, Constance.PositionInRatingCountry) = (waiting, place);
        else
            (Constance.WinInRatingGlobal, Constance.PositionInRatingGlobal) = (waiting, place);
    }
}
