/*
 * Carries a server error code as an exception: callers can branch on Error, while the message
 * holds the code's name, or its bare number when the enum has no such member.
 */
namespace Baize.Game;

/// <summary>An error that the server reported in its answer.</summary>
public sealed class ResponseException(ResponseException.ErrorCode error) : Exception(error.ToString())
{
    public enum ErrorCode
    {
        /// <summary>
        /// Members without a number count on from the one before, so EmptyMobileOrFacebookId is 22
        /// and WrongCurrencyType is 40. Inserting or reordering members here would shift the codes
        /// that follow, up to the next explicit one.
        /// </summary>
        InvalidSessionId = 21,
        EmptyMobileOrFacebookId,
        TournamentNotCreatedOrCalculated,
        EmptyWeaponId,
        NoQuestForCurrentData,
        UnknownCurrencyType,
        NoneOrTooManyBanners,
        NameIsEmpty,
        PlayerIsNotInTableYet,
        CountryNotChosen,
        NoActiveTournament,
        AlreadyInTournament,
        NoFinishedTournaments,
        UpdateBalanceError,
        QuestAlreadyComplete,
        NoUserWithSuchFacebookID,
        NoUserWithSuchMobileID,
        NoSuchWeaponOrUser,
        MaximumWeaponLevel,
        WrongCurrencyType,
        PlayerWasNotInTournamentOrRating = 42,
        RewardForRatingAlreadyRecieved,
        NotFound = 404,
        InternalServerError = 500,
    }

    public ErrorCode Error => error;
}
