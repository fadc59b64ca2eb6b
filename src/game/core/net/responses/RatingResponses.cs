/*
 * Turns the server's rating answers into table rows and hands them to RatingFillmethods, with one
 * response class each for the tournament, global and country ratings. Each HandleData override
 * reads the dates and the "players" array from one answer, and builds its rows through the base
 * class. The player's own row is built apart from the others, with its standing taken from
 * "localPlayer".
 */
using System.Text.Json;

namespace Baize.Game;

/// <summary>An answer that holds a running rating.</summary>
public abstract class RatingResponse : BaseResponse
{
    /// <summary>
    /// A given country wins over the players' own, and their countryId is then not read at all. The
    /// country rating uses this, as it takes one countryId from the top of the answer.
    /// </summary>
    protected static TableUnit[] Rows(JsonElement answer, int? country = null) =>
    [
        .. answer.GetProperty("players").EnumerateArray().Select(player => new TableUnit
        {
            Name = player.String("name"),
            UserID = player.Int("userId"),
            Position = player.Int("position"),
            Country = country ?? player.Int("countryId"),
            Value = player.Int("value"),
            FacebookID = player.String("facebookId"),
        }),
    ];

    /// <summary>
    /// Only the position and the value come from the answer. The rest is local state, with an
    /// absent Facebook id turned into empty text.
    /// </summary>
    protected static TableUnit OwnRow(JsonElement answer) => new()
    {
        Name = OtherProfilePlayerMultiplayer.GetNamePlayer,
        UserID = RequestManager.UserID,
        Position = answer.GetProperty("localPlayer").Int("position"),
        Country = OtherProfilePlayerMultiplayer.GetCountry,
        Value = answer.GetProperty("localPlayer").Int("value"),
        FacebookID = RequestManager.FacebookID ?? "",
    };
}

public sealed class GetCurrentTournamentResponse : RatingResponse
{
    protected override void HandleData(JsonElement jObject) => RatingFillmethods.UpdateTournament(
        "Tournament", jObject.Int("playerCount"), jObject.Date("dateStart"), jObject.Date("dateEnd"), Rows(jObject), OwnRow(jObject));
}

public sealed class GetRatingGlobalResponse : RatingResponse
{
    protected override void HandleData(JsonElement jObject) =>
        RatingFillmethods.UpdateGlobalRating(Rows(jObject), jObject.Date("dateStart"), jObject.Date("dateEnd"), OwnRow(jObject));
}

public sealed class GetRatingCountryResponse : RatingResponse
{
    protected override void HandleData(JsonElement jObject) => RatingFillmethods.UpdateCountryRating(
        Rows(jObject, jObject.Int("countryId")), OtherProfilePlayerMultiplayer.GetCountry,
        jObject.Date("dateStart"), jObject.Date("dateEnd"), OwnRow(jObject));
}
