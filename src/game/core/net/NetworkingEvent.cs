/*
 * RequestManager subscribes one handler to each of these values at start, and that handler
 * receives only the request type and its arguments, so the event names the occasion and does not
 * choose what is sent.
 */
namespace Baize.Game;

/// <summary>Why a server request is started.</summary>
public enum NetworkingEvent
{
    Initiate,
    VersionVerified,
    Registrated,
    Authenticated,
    AuthenticationFailed,
    PlayerInfoReceived,
    CurrentTournamentRequestCompleted,
    FinishedTournamentRequestCompleted,
    FinishedGlobalRatingRequestCompleted,
    FinishedCountryRatingRequestCompleted,
    GlobalRatingRequestCompleted,
    CountryRatingRequestCompleted,
    ConnectedToGameServices,
    OnCountryChanged,
    OnMatchFinished,
    OnMatchStarted,
    WeaponReceived,
    QuestComplete,
    UpdateData,
    Disconnect,
    ItemBought,
    CrateOpened,
    FBLogin,
    FBLogout,
    AchievementUnlocked,
    Mock,
    InMainMenu,
}
