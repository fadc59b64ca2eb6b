using System.Text.Json;

namespace Baize.Game;

/// <summary>
/// An answer about a rating that has ended. A good place in one later than any seen before wins a prize, also when it is the first
/// ever seen: a server may report a week the player won only after it is over, and then keeps reporting that week.
/// </summary>
public abstract class FinishedRatingResponse(RatingWindow.RatingType rating, Func<long> lastEnd, Action<long> storeEnd) : BaseResponse
{
    protected override void HandleData(JsonElement jObject)
    {
        jObject.Date("dateStart");
        jObject.RequireInts("playerCount");
        jObject.GetProperty("reward").EnumerateArray().First().RequireInts("currency", "superCurrency");
        var (end, place, last) = (jObject.Date("dateEnd"), jObject.Int("playerPosition"), lastEnd());
        // The same week again, or one older than the last seen, was paid already if it paid at all.
        if (end <= last)
            return;
        SaveFiles.InTransaction(() =>
        {
            storeEnd(end);
            RatingPrizes.Raise(rating, place);
        });
    }
}

public sealed class GetFinishedTournamentResponse() : FinishedRatingResponse(RatingWindow.RatingType.Tournament,
    () => OtherProfilePlayerMultiplayer.GetLastDataRatingTournament, OtherProfilePlayerMultiplayer.EditLastDataTournament);

public sealed class GetFinishedGlobalRatingResponse() : FinishedRatingResponse(RatingWindow.RatingType.Global,
    () => OtherProfilePlayerMultiplayer.GetLastDataRatingGlobal, OtherProfilePlayerMultiplayer.EditLastDataGlobal);

public sealed class GetFinishedCountryRatingResponse() : FinishedRatingResponse(RatingWindow.RatingType.Country,
    () => OtherProfilePlayerMultiplayer.GetLastDataRatingCountry, OtherProfilePlayerMultiplayer.EditLastDataCountry)
{
    protected override void HandleData(JsonElement jObject)
    {
        jObject.RequireInts("countryId");
        Log.Info($"OtherProfilePlayerMultiplayer.GetLastDataRatingCountry = {OtherProfilePlayerMultiplayer.GetLastDataRatingCountry}");
        base.HandleData(jObject);
    }
}
