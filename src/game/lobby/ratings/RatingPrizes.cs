namespace Baize.Game;

/// <summary>The prizes that finished ratings have left waiting.</summary>
public static class RatingPrizes
{
    public static void Raise(RatingWindow.RatingType rating, int place) => Set(rating, true, place);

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
