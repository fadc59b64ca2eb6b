/*
 * Each value but None selects an arm of Build; None ends a chain, since StartRequest returns
 * before building or sending anything for it.
 */
namespace Baize.Game;

public sealed partial class RequestManager
{
    public enum RequestType
    {
        GetVersion,
        RegistrationOrAuth,
        AddID,
        ChangeCountry,
        ChangeName,
        UpdateBalance,
        AddExp,
        GetPlayerInfo,
        GetRatingGlobal,
        GetRatingCountry,
        GetCurrentTournament,
        GetFinishedTournament,
        RegInTournament,
        GetFinishedGlobalRating,
        GetFinishedCountryRating,
        ResetExp,
        None,
    }
}
