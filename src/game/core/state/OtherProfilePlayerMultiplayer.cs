/*
 * Keeps one profile row in memory and writes it back whole after a change. The getters read that
 * row, which is loaded from the second save file on first use. The Edit methods change it, save it
 * through Save and, for country, name, icon and the user-info flag, then raise an event.
 * ProfilePlayerMultiplayer.GetInformation also reloads this store, which is how a failed
 * transaction puts the row back to what is saved.
 */
namespace Baize.Game;

/// <summary>The player's own public profile, with the counters and markers that screens keep between launches.</summary>
public static class OtherProfilePlayerMultiplayer
{
    /// <summary>
    /// Applies to the collection and premium counters separately, so each can reach 60.
    /// </summary>
    private const int MostCueBlocks = 60;

    private static OtherPlayerInfoModel? row;

    /// <summary>
    /// These events are static, so a subscriber stays referenced until it unsubscribes; a screen
    /// that closes should remove its handler.
    /// </summary>
    public static event EditCountcoinsDelegate? OnEditCountryPlayer;
    public static event EditCountcoinsDelegate? OnEditNamePlayer;
    public static event EditCountcoinsDelegate? OnEditIconPlayer;
    public static event EditCountcoinsDelegate? OnHideShowUserInfo;

    public static string GetNamePlayer => Row.name;
    public static int GetCountry => Row.country;
    public static int GetCountWins => Row.countWins;
    public static int GetCountLost => Row.countLost;
    public static int GetCountMatch => Row.countMatch;
    public static int GetNumberIcon => Row.number_icon;
    public static int GetHavePrize => Row.have_prize;
    public static int GetShowUserInfo => Row.show_user_info;
    public static int GetMoneyInMatch => Row.money_in_match;
    public static int GetBoxOpenNow => Row.box_open_now;
    public static int GetCollectionsCueOpen => Row.collections_cue_open;
    public static int GetPremiumCueOpen => Row.premium_cue_open;
    public static int GetPlayerId => Row.player_id;
    public static int GetRegistrationInTourney => Row.reg_in_tourney;
    public static long GetLastDataRatingTournament => Row.last_data_rating_tournament;
    public static long GetLastDataRatingCountry => Row.last_data_rating_country;
    public static long GetLastDataRatingGlobal => Row.last_data_rating_global;
    public static string GetNameCountry => GetNameCountryForId(GetCountry);

    /// <summary>
    /// The fallback row gets id 1 because Read asks for id 1; under another id, the first save
    /// would write a row that later loads don't find.
    /// </summary>
    private static OtherPlayerInfoModel Row => row ??= Read() ?? new() { id = 1 };
    private static DataService Data => new(Constance.NameDataBase_2);

    /// <summary>Reloads the saved profile.</summary>
    public static void GetInformation() => row = Read() ?? row;

    /// <summary>
    /// The event comes last, so its listeners read the new country when it is already in the save
    /// file. The request is dispatched before the save.
    /// </summary>
    public static void EditCountry(int ID)
    {
        Row.country = ID;
        NetworkingObserver.Dispatch(NetworkingEvent.Mock, RequestManager.RequestType.ChangeCountry, ID);
        Save();
        OnEditCountryPlayer?.Invoke();
    }

    public static void EditNamePlayer(string Name)
    {
        Row.name = Name;
        NetworkingObserver.Dispatch(NetworkingEvent.Mock, RequestManager.RequestType.ChangeName, Name);
        Save();
        OnEditNamePlayer?.Invoke();
    }

    public static void EditUserIcon(int value)
    {
        Save(() => Row.number_icon = value);
        OnEditIconPlayer?.Invoke();
    }

    public static void EditShowUserInfo(int value)
    {
        Save(() => Row.show_user_info = value);
        OnHideShowUserInfo?.Invoke();
    }

    public static void EditHavePrize(int value) => Save(() => Row.have_prize = value);

    public static void EditBoxOpenNow(int value) => Save(() => Row.box_open_now = value);

    /// <summary>Adds to the coins won in matches.</summary>
    public static void EditMoneyInMatch(int value) => Save(() => Row.money_in_match = Amounts.Add(Row.money_in_match, value));

    /// <summary>Adds to the three match counters.</summary>
    public static void EditCountWinsLostAllMAtch(int match, int wins, int lost)
    {
        // The three amounts are added as given: match is not worked out from wins and lost, so the
        // caller must keep them consistent.
        Row.countMatch += match;
        Row.countWins += wins;
        Row.countLost += lost;
        Save();
    }

    /// <summary>
    /// Goes up by one per call and stops at the limit: 59 becomes 60, and 60 stays 60 but is still
    /// saved.
    /// </summary>
    public static void EditCollectionsCueOpen() =>
        Save(() => Row.collections_cue_open = Math.Min(GetCollectionsCueOpen + 1, MostCueBlocks));

    public static void EditPremiumCueOpen() => Save(() => Row.premium_cue_open = Math.Min(GetPremiumCueOpen + 1, MostCueBlocks));

    public static void EditRegistrationInTourney(int value) => Save(() => Row.reg_in_tourney = value);

    public static void EditPlayerID(int value) => Save(() => Row.player_id = value);

    public static void EditLastDataTournament(long value) => Save(() => Row.last_data_rating_tournament = value);

    public static void EditLastDataCountry(long value) => Save(() => Row.last_data_rating_country = value);

    public static void EditLastDataGlobal(long value) => Save(() => Row.last_data_rating_global = value);

    /// <summary>
    /// An id with no entry gives an empty string rather than an exception.
    /// </summary>
    public static string GetNameCountryForId(int ID) => CountryNames.ById.GetValueOrDefault(ID, "");

    /// <summary>
    /// Gives null when the file has no such row, which lets Row fall back to a new one and
    /// GetInformation keep the one in memory.
    /// </summary>
    private static OtherPlayerInfoModel? Read() => Data.GetInformationOtherPlayerInfo(1).LastOrDefault();

    /// <summary>
    /// Runs the change before writing, so the saved row includes it. Callers that have already set
    /// their fields on Row pass nothing.
    /// </summary>
    private static void Save(Action? change = null)
    {
        change?.Invoke();
        Data.UpdateInformationOtherPlayerInfo(Row);
    }
}
