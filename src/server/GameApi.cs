/*
 * Plays the part of the game's server on the device: Answer takes a request as JSON text and
 * returns the reply as JSON text. Each request is parsed, checked against the current session and
 * dispatched by its "call" field, with the player supplied by the store. Handlers change that
 * player and return their fields, to which Answer adds error 0. A handler refuses by throwing
 * Refusal, and Answer turns this and the expected failures into an error code. One lock covers
 * answering and disposal, so handlers need no locking of their own.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using SQLite;

namespace Baize.Server;

/// <summary>Answers the game's calls, one at a time. A call without a session is the local player's.</summary>
internal sealed class GameApi(string path, TimeProvider time, Action<string> logError) : IDisposable
{
    private const int LongestName = 64;

    private readonly Lock turn = new();
    private ServerStore? store;
    /// <summary>
    /// Kept in memory only, so a new instance knows no session until Registration or Auth opens
    /// one.
    /// </summary>
    private string? session;
    private bool disposed;

    // Opened by the first call, so that it costs the game's start nothing.
    private ServerStore Store => store ??= ServerStore.Open(path, logError);

    /// <summary>
    /// With two dollar signs only double braces are holes, so the outer single ones are plain JSON:
    /// NotFound gives {"error":404}.
    /// </summary>
    public static string Error(ErrorCode code) => $$"""{"error":{{(int)code}}}""";

    public string Answer(string? data)
    {
        lock (turn)
        {
            if (disposed)
                return Error(ErrorCode.InternalServerError);
            try
            {
                var request = JsonElement.Parse(data ?? "");
                // A missing, null or empty id passes as the local player. Any other must equal the
                // current one, so before a session is opened each such id is refused.
                if (request.TryGetProperty("sessionId", out var id) && id.GetString() is { Length: > 0 } given && given != session)
                    return Error(ErrorCode.InvalidSessionId);
                // WithPlayer takes a callback, so the handler's answer comes out through this
                // variable.
                JsonObject answer = [];
                Store.WithPlayer(player => answer = Call(request, player));
                answer["error"] = 0;
                return answer.ToJsonString();
            }
            catch (Refusal refusal)
            {
                return Error(refusal.Code);
            }
            catch (Exception failure)
                when (failure is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
            {
                // Badly formed requests end here: text that is not JSON, a missing field, a value
                // of the wrong kind or a number too large for an int. They get the same code as an
                // unknown call.
                return Error(ErrorCode.NotFound);
            }
            catch (Exception failure) when (failure is SQLiteException or IOException)
            {
                logError($"The local server could not use its file: {failure.Message}");
                return Error(ErrorCode.InternalServerError);
            }
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            // Set under the lock, so a running call finishes first. Later calls are turned away
            // before they touch Store, which would otherwise open the file again if no call had
            // opened it yet.
            disposed = true;
            store?.Dispose();
        }
    }

    private static void Require(bool condition, ErrorCode otherwise)
    {
        if (!condition)
            throw new Refusal(otherwise);
    }

    /// <summary>
    /// The sum is made in long and cannot wrap around before it is clamped. 100 with a change of
    /// -250 gives 0, and a full int.MaxValue stays there when more is added.
    /// </summary>
    private static int Sum(int amount, long change) => (int)Math.Clamp(amount + change, 0, int.MaxValue);

    private static JsonObject AddId(JsonElement request, Player player)
    {
        var id = request.GetProperty("value").GetString() ?? "";
        // Checked before either id is assigned, so a refused call leaves the player's ids as they
        // were.
        Require(id != "", ErrorCode.EmptyMobileOrFacebookId);
        if (request.GetProperty("type").GetString() == "facebook")
            player.FacebookId = id;
        else
            player.MobileId = id;
        return new() { ["reward"] = false };
    }

    private static JsonObject ChangeName(string name, Player player)
    {
        Require(!string.IsNullOrWhiteSpace(name), ErrorCode.NameIsEmpty);
        // Counts runes, not chars, so the cut cannot split a surrogate pair: an emoji of two chars
        // counts as one of the 64.
        player.Name = string.Concat(name.EnumerateRunes().Take(LongestName));
        return [];
    }

    private static JsonObject ChangeCountry(int country, Player player)
    {
        Require(country > 0, ErrorCode.CountryNotChosen);
        player.Country = country;
        return [];
    }

    private JsonObject Call(JsonElement request, Player player)
    {
        // Built anew for each call, so that the ratings are worked out for the present moment.
        var ratings = new RatingAnswers(Store, player, time.GetUtcNow());
        return request.GetProperty("call").GetString() switch
        {
            "GetVersion" => new() { ["version"] = "1", ["critical"] = false },
            "Registration" => OpenSession(player),
            "Auth" => Auth(request.GetProperty("data").EnumerateArray().First(), player),
            "AddID" => AddId(request, player),
            "ChangeName" => ChangeName(request.GetProperty("name").GetString() ?? "", player),
            "ChangeCountry" => ChangeCountry(request.GetProperty("countryId").GetInt32(), player),
            "UpdateBalance" => UpdateBalance(request, player),
            "AddExp" => new() { ["value"] = player.Experience = Sum(player.Experience, request.GetProperty("value").GetInt32()) },
            "ResetExp" => new() { ["value"] = player.Experience = 0 },
            "GetPlayerInfo" => new()
            {
                ["name"] = player.Name,
                ["currency"] = player.Coins,
                ["superCurrency"] = player.Rubies,
                ["exp"] = player.Experience,
                ["weapons"] = new JsonArray(),
            },
            // The local player is in every week's tournament already.
            "RegInTournament" => [],
            "GetCurrentTournament" => ratings.Running(Rating.Tournament),
            "GetRatingCountry" => ratings.Running(Rating.Country),
            "GetRatingGlobal" => ratings.Running(Rating.Global),
            "GetFinishedTournament" => ratings.Finished(Rating.Tournament),
            "GetFinishedCountry" => ratings.Finished(Rating.Country),
            "GetFinishedGlobal" => ratings.Finished(Rating.Global),
            _ => throw new Refusal(ErrorCode.NotFound),
        };
    }

    /// <summary>
    /// Recognises the player by mobile id, compared as text, or for any other type by user id,
    /// compared as a number. Either way the player must already have that id. Success opens a new
    /// session, just as Registration does.
    /// </summary>
    private JsonObject Auth(JsonElement proof, Player player)
    {
        var id = proof.GetProperty("value");
        if (proof.GetProperty("type").GetString() == "MobileID")
            Require(player.MobileId != "" && id.GetString() == player.MobileId, ErrorCode.NoUserWithSuchMobileID);
        else
            Require(player.UserId != Player.Unregistered && id.GetInt32() == player.UserId, ErrorCode.NoSuchWeaponOrUser);
        return OpenSession(player);
    }

    private JsonObject OpenSession(Player player)
    {
        player.UserId = 1;
        // Replaces the previous id, which Answer refuses from the next call on.
        session = RandomNumberGenerator.GetHexString(32);
        return new() { ["userId"] = $"{player.UserId}", ["sessionId"] = session, ["countryId"] = player.Country };
    }

    private JsonObject UpdateBalance(JsonElement request, Player player)
    {
        // All four fields are read before anything changes, so a request that lacks one fails
        // without touching the winnings or the balance.
        var (type, value) = (request.GetProperty("type").GetInt32(), request.GetProperty("value").GetInt32());
        var (add, counts) = (request.GetProperty("add").GetBoolean(), request.GetProperty("countsForTables").GetBoolean());
        Require(type is 0 or 1, ErrorCode.UnknownCurrencyType);
        Require(value >= 0, ErrorCode.UpdateBalanceError);
        // Type 0 is coins and 1 is rubies. Only coins that are added, and flagged as counting, go
        // into the week's winnings; spending does not lower them.
        if (type == 0 && add && counts)
            Store.AddWinnings(Week.Of(time.GetUtcNow()), value);
        // The value is not negative here, so negating it cannot overflow.
        var change = add ? value : -value;
        // Stores the clamped sum on the player and returns that same number, so the reply shows
        // the balance as kept: 30 coins plus 20 answers 50.
        var balance = type == 0 ? player.Coins = Sum(player.Coins, change) : player.Rubies = Sum(player.Rubies, change);
        return new() { ["type"] = type, ["value"] = balance };
    }
}
