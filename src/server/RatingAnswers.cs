using System.Text.Json.Nodes;

namespace Baize.Server;

/// <summary>Ranks the player's winnings among the house players, and words the result for the wire.</summary>
internal sealed class RatingAnswers(ServerStore store, Player player, DateTimeOffset now)
{
    public JsonObject Running(Rating rating)
    {
        var week = Week.Of(now);
        var (answer, field, place) = Rank(rating, week);
        answer["players"] = new JsonArray([.. field.Select((entry, index) => Row(rating, entry, index + 1))]);
        answer["localPlayer"] = new JsonObject { ["position"] = place, ["value"] = store.Winnings(week) };
        return answer;
    }

    public JsonObject Finished(Rating rating)
    {
        var (answer, _, place) = Rank(rating, store.LastFinished(Week.Of(now)));
        answer["description"] = rating.ToString();
        answer["playerPosition"] = place;
        // The game pays from its own table of prizes.
        answer["reward"] = new JsonArray(new JsonObject { ["currency"] = 0, ["superCurrency"] = 0 });
        return answer;
    }

    private (JsonObject Answer, List<Entry> Field, int Place) Rank(Rating rating, Week week)
    {
        var own = new Entry(player.UserId, player.Name, player.Country, store.Winnings(week));
        var field = HousePlayers.Field(rating, week, week.ShareAt(now), player.Country)
            .Append(own).OrderByDescending(entry => entry.Value).ToList();
        var answer = new JsonObject { ["dateStart"] = week.Start, ["dateEnd"] = week.LastDay, ["playerCount"] = field.Count };
        if (rating == Rating.Country)
            answer["countryId"] = player.Country;
        return (answer, field, field.IndexOf(own) + 1);
    }

    private JsonObject Row(Rating rating, Entry entry, int place)
    {
        var row = new JsonObject { ["name"] = entry.Name, ["userId"] = entry.UserId, ["position"] = place, ["value"] = entry.Value };
        row["facebookId"] = entry.UserId == player.UserId ? player.FacebookId : "";
        if (rating != Rating.Country)
            row["countryId"] = entry.Country;
        return row;
    }
}
