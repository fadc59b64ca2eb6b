namespace Baize.Server;

/// <summary>The protocol's error codes that this server uses.</summary>
internal enum ErrorCode
{
    InvalidSessionId = 21,
    EmptyMobileOrFacebookId = 22,
    UnknownCurrencyType = 26,
    NameIsEmpty = 28,
    CountryNotChosen = 30,
    UpdateBalanceError = 34,
    NoUserWithSuchMobileID = 37,
    NoSuchWeaponOrUser = 38,
    NotFound = 404,
    InternalServerError = 500,
}

/// <summary>Ends a call with an error code as its answer.</summary>
internal sealed class Refusal(ErrorCode code) : Exception(code.ToString())
{
    public ErrorCode Code => code;
}
