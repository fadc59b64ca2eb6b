/*
 * Builds the JSON and the response object for each request type, and chains requests through the
 * response's completions. StartRequest calls Build and ProcessRequest sends the result; when a
 * completion made by Next runs, it dispatches the following request on the bus, which leads back
 * to StartRequest. From GetVersion the path goes through log-in and player info to the ratings. A
 * log-in's answer sets SessionID, which goes into calls built after it, so log-in has to come
 * before them.
 */
using System.Collections;
using System.Text.Json.Nodes;

namespace Baize.Game;

// What each request sends, and what follows its answer.
public sealed partial class RequestManager
{
    /// <summary>
    /// An extra that does not fit its arm's pattern falls through to the throw, before a routine is
    /// started. UpdateBalance needs at least four values, and the last serves as callback only if
    /// it is an Action: [1, 50, true, false] gives none. GetPlayerInfo leads on to the ratings only
    /// with true, so ResetExp passes false to refresh the player alone. The rating steps chain on
    /// OnComplete, so an error answer to one does not stop the later ones.
    /// </summary>
    private static Request Build(RequestType type, object? extra) => type switch
    {
        RequestType.GetVersion => new(new() { ["call"] = "GetVersion" },
            new GetVersionResponse { OnCompleteNoError = Next(NetworkingEvent.VersionVerified, RequestType.RegistrationOrAuth) }, true),
        RequestType.RegistrationOrAuth => LogIn(skipGameServices: extra is true),
        RequestType.AddID when extra is IList and [bool social, string id] => AddId(social, id),
        RequestType.ChangeCountry when extra is int country =>
            new(Call("ChangeCountry", ("countryId", country)), new BaseResponse { OnCompleteNoError = () => Country = country }),
        RequestType.ChangeName when extra is string name => new(Call("ChangeName", ("name", name)), new BaseResponse()),
        RequestType.UpdateBalance when extra is IList list and [int currency, int value, bool add, bool counts, ..] =>
            new(Call("UpdateBalance", ("type", currency), ("value", value), ("add", add), ("countsForTables", counts)),
                new UpdateBalanceResponse { OnComplete = list[^1] as Action }),
        RequestType.AddExp when extra is int value => new(Call("AddExp", ("value", value)), new AddExpResponse()),
        RequestType.GetPlayerInfo => new(Call("GetPlayerInfo"), new GetPlayerInfoResponse
        {
            OnCompleteNoError = extra is true ? Next(NetworkingEvent.PlayerInfoReceived, RequestType.GetCurrentTournament) : null,
        }, IsCritical: true),
        RequestType.RegInTournament => new(Call("RegInTournament"),
            new BaseResponse { OnCompleteNoError = () => OtherProfilePlayerMultiplayer.EditRegistrationInTourney(1) }),
        RequestType.ResetExp =>
            new(Call("ResetExp"), new BaseResponse { OnCompleteNoError = () => StartRequest(RequestType.GetPlayerInfo, false) }),

        // The rating chain, in its order.
        RequestType.GetCurrentTournament => new(Call("GetCurrentTournament"), new GetCurrentTournamentResponse
        {
            OnComplete = Next(NetworkingEvent.CurrentTournamentRequestCompleted, RequestType.GetFinishedTournament),
        }, IsCritical: true),
        RequestType.GetFinishedTournament => new(Call("GetFinishedTournament"), new GetFinishedTournamentResponse
        {
            OnComplete = Next(NetworkingEvent.FinishedTournamentRequestCompleted, RequestType.GetRatingGlobal),
        }, IsCritical: true),
        RequestType.GetRatingGlobal => new(Call("GetRatingGlobal"), new GetRatingGlobalResponse
        {
            OnComplete = Next(NetworkingEvent.GlobalRatingRequestCompleted, RequestType.GetFinishedGlobalRating),
        }, IsCritical: true),
        RequestType.GetFinishedGlobalRating => new(Call("GetFinishedGlobal"), new GetFinishedGlobalRatingResponse
        {
            OnComplete = Next(NetworkingEvent.FinishedGlobalRatingRequestCompleted, RequestType.GetRatingCountry),
        }),
        RequestType.GetRatingCountry => new(Call("GetRatingCountry"), new GetRatingCountryResponse
        {
            OnComplete = Next(NetworkingEvent.CountryRatingRequestCompleted, RequestType.GetFinishedCountryRating),
        }),
        RequestType.GetFinishedCountryRating => new(Call("GetFinishedCountry"), new GetFinishedCountryRatingResponse
        {
            OnComplete = Next(NetworkingEvent.FinishedCountryRatingRequestCompleted, RequestType.None)
                + (() => OnShowInterfaceDelegate?.Invoke()),
        }),
        _ => throw new ArgumentException($"{type} cannot be sent with {extra ?? "nothing"}.", nameof(extra)),
    };

    private static JsonObject Call(string name, params (string Name, JsonNode Value)[] members)
    {
        // An empty session id is sent as JSON null. The id is read once, here, so a retry resends
        // the one the request was built with.
        var call = new JsonObject { ["sessionId"] = string.IsNullOrEmpty(SessionID) ? null : SessionID, ["call"] = name };
        foreach (var member in members)
            call[member.Name] = member.Value;
        return call;
    }

    /// <summary>
    /// Only wraps the dispatch: the next request is built when the completion runs, and so sees the
    /// state the answer has just stored.
    /// </summary>
    private static Action Next(NetworkingEvent why, RequestType type, object? extra = null) =>
        () => NetworkingObserver.Dispatch(why, type, extra);

    private static Request AddId(bool social, string id)
    {
        // Stored when the request is built, without waiting for the server to accept it.
        if (social)
            FacebookID = id;
        return new(Call("AddID", ("type", social ? "facebook" : "mobile"), ("value", id)), new AddIdResponse());
    }

    /// <summary>Tries the game-services id, then the stored user id, and registers when neither is known.</summary>
    private static Request LogIn(bool skipGameServices)
    {
        // The true arrives as skipGameServices, so the next round does not try the game-services
        // id again. With an unknown mobile id and a stored user 42, the rounds are MobileID, then
        // UserID 42 and, if that is refused, Registration.
        var tryAgain = Next(NetworkingEvent.AuthenticationFailed, RequestType.RegistrationOrAuth, true);
        if (!skipGameServices && MobileServicesManager.Instance is { IsSignedIn: true } services)
        {
            return Auth("MobileID", services.MobileID, Next(NetworkingEvent.Authenticated, RequestType.GetPlayerInfo, true), failure =>
            {
                // Another server error ends the log-in here and leaves the stored user id alone.
                if (failure.Error == ResponseException.ErrorCode.NoUserWithSuchMobileID)
                    tryAgain();
            });
        }

        if (UserID != Unregistered)
        {
            return Auth("UserID", UserID, () => FollowLogIn(NetworkingEvent.Authenticated), _ =>
            {
                // Cleared before trying again: the next LogIn reads it, and would otherwise repeat
                // the same Auth instead of registering.
                UserID = Unregistered;
                tryAgain();
            });
        }

        Log.Info("mobileID в базе не найден");
        var response = new RegistrationResponse { OnCompleteNoError = () => FollowLogIn(NetworkingEvent.Registrated) };
        return new(new() { ["call"] = "Registration" }, response, IsCritical: true);
    }

    /// <summary>
    /// Built without Call, so it carries no sessionId. Being critical repeats it only after a
    /// failed transfer; an error answer goes to onError.
    /// </summary>
    private static Request Auth(string type, JsonNode id, Action onSuccess, BaseResponse.ErrorDelegate onError) => new(
        new() { ["call"] = "Auth", ["data"] = new JsonArray(new JsonObject { ["type"] = type, ["value"] = id }) },
        new AuthResponse { OnCompleteNoError = onSuccess, OnCompleteWithError = onError },
        IsCritical: true);

    /// <summary>
    /// Runs after AuthResponse has stored the new session, which the requests dispatched here then
    /// carry.
    /// </summary>
    private static void FollowLogIn(NetworkingEvent why)
    {
        NetworkingObserver.Dispatch(why, RequestType.GetPlayerInfo, true);
        if (MobileServicesManager.Instance is { IsSignedIn: true } services)
            NetworkingObserver.Dispatch(NetworkingEvent.Mock, RequestType.AddID, new object[] { false, services.MobileID });
        if (OtherProfilePlayerMultiplayer.GetRegistrationInTourney != 0)
            return;
        OtherProfilePlayerMultiplayer.EditRegistrationInTourney(1);
        NetworkingObserver.Dispatch(NetworkingEvent.Mock, RequestType.RegInTournament);
    }
}
