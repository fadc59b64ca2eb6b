using System.Globalization;
using System.Text.Json;

namespace Baize.Game;

/// <summary>Remembers the server's version, and stops the log-in when a new one is critical.</summary>
public sealed class GetVersionResponse : BaseResponse
{
    private const string Key = "serverVersion";

    protected override void HandleData(JsonElement jObject)
    {
        var version = decimal.Parse(jObject.String("version"), CultureInfo.InvariantCulture);
        var known = decimal.TryParse(Preferences.GetString(Key), CultureInfo.InvariantCulture, out var stored);
        if (known && version == stored)
            return;
        // The first version ever seen is no update.
        var critical = known && jObject.GetProperty("critical").GetBoolean();
        Preferences.SetString(Key, version.ToString(CultureInfo.InvariantCulture));
        if (critical)
            throw new InvalidOperationException("Critical update");
    }
}

/// <summary>Opens a session.</summary>
public class AuthResponse : BaseResponse
{
    protected override void HandleData(JsonElement jObject) => (RequestManager.SessionID, RequestManager.Country, RequestManager.UserID) =
        (jObject.String("sessionId"), jObject.IntFromText("countryId"), jObject.IntFromText("userId"));
}

/// <summary>Opens a new player's first session, with the same members as a log-in.</summary>
public sealed class RegistrationResponse : AuthResponse;

public sealed class AddIdResponse : BaseResponse
{
    protected override void HandleData(JsonElement jObject) => jObject.GetProperty("reward").GetBoolean();
}

public sealed class UpdateBalanceResponse : BaseResponse
{
    protected override void HandleData(JsonElement jObject) => jObject.RequireInts("type", "value");
}

public sealed class AddExpResponse : BaseResponse
{
    protected override void HandleData(JsonElement jObject) => jObject.RequireInts("value");
}

/// <summary>Takes the server's name, id and country for the player. Money and experience stay the game's own.</summary>
public sealed class GetPlayerInfoResponse : BaseResponse
{
    protected override void HandleData(JsonElement jObject)
    {
        var name = jObject.String("name");
        jObject.RequireInts("currency", "superCurrency", "exp");
        foreach (var weapon in jObject.GetProperty("weapons").EnumerateArray())
            weapon.RequireInts("id", "level");
        OtherProfilePlayerMultiplayer.EditNamePlayer(name);
        OtherProfilePlayerMultiplayer.EditPlayerID(RequestManager.UserID);
        OtherProfilePlayerMultiplayer.EditCountry(RequestManager.Country);
    }
}
