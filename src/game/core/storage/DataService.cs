/*
 * Turns typed reads and writes of the save tables into SQL on one file. Reads by id go through
 * ById and writes through Put, Add or Remove, and all of them end in Run. Run hands the work to
 * SaveFiles.Use, which opens a connection for that one call or, inside SaveFiles.InTransaction,
 * uses the shared one. Results are detached rows, so changing one saves nothing until it is passed
 * to a write.
 */
using SQLite;

namespace Baize.Game;

/// <summary>The way into a save file. It holds nothing open between operations, so there is nothing to dispose.</summary>
public sealed class DataService
{
    /// <summary>
    /// Used only outside a transaction; within one, SaveFiles.Use ignores it and works on the
    /// shared connection.
    /// </summary>
    private readonly string path;

    /// <summary>
    /// The first use of a file in a run can check, replace or copy it on disk, so that call is
    /// slow. Later ones only look the path up, which is why stores can create a DataService per
    /// operation.
    /// </summary>
    public DataService(string DatabaseName) => path = SaveFiles.Prepare(DatabaseName);

    /// <summary>The trick map's profile row; it holds no money.</summary>
    public List<ProfileModel> GetCountMoney(int id) => ById<ProfileModel>(id);

    /// <summary>
    /// Replaces the whole row, so the caller must pass the current value of whatever it doesn't
    /// mean to change.
    /// </summary>
    public ProfileModel UpdateProfileModel(int id, int last_open_level, bool first_start) =>
        Put(new ProfileModel { id = id, last_open_level = last_open_level, first_start = first_start });

    public List<LevelsModel> GetLevel(int level) => ById<LevelsModel>(level);

    public LevelsModel UpdateLevelsModel(int id, bool open, int countStar, int currentResult) =>
        Put(new LevelsModel { id = id, open = open, countStar = countStar, currentResult = currentResult });

    /// <summary>The row with the player's money and level.</summary>
    public List<ProfileModel_2> GetCount(int id) => ById<ProfileModel_2>(id);

    /// <summary>
    /// The parameters include many neighbouring ints, so a swapped pair still compiles and saves
    /// into the wrong columns. Keep the order in step with ProfilePlayerMultiplayer.Save.
    /// </summary>
    public ProfileModel_2 UpdateProfileModel_2(
        int id, int count_money_simple, int count_money_hard, int current_level, int experience, int current_cue, int current_tourney,
        int current_bot_card, int quality) =>
        Put(new ProfileModel_2
        {
            id = id,
            count_money_simple = count_money_simple,
            count_money_hard = count_money_hard,
            current_level = current_level,
            experience = experience,
            current_cue = current_cue,
            current_tourney = current_tourney,
            current_bot_card = current_bot_card,
            quality = quality,
        });

    public List<OtherPlayerInfoModel> GetInformationOtherPlayerInfo(int id) => ById<OtherPlayerInfoModel>(id);

    /// <summary>
    /// Takes the full row from the caller, whose id decides which saved row is replaced.
    /// </summary>
    public OtherPlayerInfoModel UpdateInformationOtherPlayerInfo(OtherPlayerInfoModel row) => Put(row);

    public List<BotCardModel> GetBotCard(int card) => ById<BotCardModel>(card);

    public BotCardModel UpdateBotCardModel(int id, bool open, int current_stage) =>
        Put(new BotCardModel { id = id, open = open, current_stage = current_stage });

    public List<TourneyCardModel> GetTourneyCard(int card) => ById<TourneyCardModel>(card);

    public TourneyCardModel UpdateTourneyCardModel(int id, bool open, int current_stage, int get_prize) =>
        Put(new TourneyCardModel { id = id, open = open, current_stage = current_stage, get_prize = get_prize });

    public List<CueModel> GetInformationAboutCue(int cue) => ById<CueModel>(cue);

    /// <summary>
    /// Despite the name, this replaces an existing row with the same key, so it also serves to
    /// update a cue's progress.
    /// </summary>
    public CueModel InsertCueModel(int id, int last_open_block, bool open) =>
        Put(new CueModel { id = id, last_open_block = last_open_block, open = open });

    /// <summary>
    /// Takes no id and uses a plain insert, unlike the keyed rows that Put replaces. The times are
    /// stored as text, in the form DateText.Write gives.
    /// </summary>
    public TimerModel InsertNewTime(string start_time, string finish_time, bool complete) =>
        Add(new TimerModel { start_time = start_time, finish_time = finish_time, complete = complete });

    public List<TimerModel> GetTimer() => Run(db => db.Query<TimerModel>("select * from TimerModel order by id"));

    /// <summary>Finds, and does not delete, the timers that end at exactly this text.</summary>
    public List<TimerModel> GetTimerDelete(string finishTime) =>
        Run(db => db.Query<TimerModel>("select * from TimerModel where finish_time = ?", finishTime));

    /// <summary>Deletes the timer with this id.</summary>
    public TimerModel DaleteTime(int id, string start_time, string finish_time, bool complete) =>
        Remove(new TimerModel { id = id, start_time = start_time, finish_time = finish_time, complete = complete });

    public List<BoxModel> GetInformationAboutSection(int slot) => ById<BoxModel>(slot);

    public BoxModel UpdateInformationAboutSection(int id, string start_time, string finish_time, int what, int card_open_box) =>
        Put(new BoxModel { id = id, start_time = start_time, finish_time = finish_time, what = what, card_open_box = card_open_box });

    public List<AvatarModel> GetInformationAboutAvatar(int number) => ById<AvatarModel>(number);

    public AvatarModel InsertAvatarModel(int id, bool buy) =>
        Put(new AvatarModel { id = id, buy = buy });

    /// <summary>Runs any statement on this file, as part of the transaction if one is open.</summary>
    public T Run<T>(Func<SQLiteConnection, T> work) => SaveFiles.Use(path, work);

    /// <summary>
    /// The table name comes from the class name, so renaming a model class breaks its reads. An
    /// unknown id gives an empty list, not null, and callers test for that with list patterns or
    /// LastOrDefault.
    /// </summary>
    private List<T> ById<T>(int id) where T : new() => Run(db => db.Query<T>($"select * from {typeof(T).Name} where id = ?", id));

    /// <summary>
    /// Inserts the row or overwrites the one with the same key, so callers needn't check whether it
    /// exists.
    /// </summary>
    private T Put<T>(T row) => Write(row, db => db.InsertOrReplace(row));

    private T Add<T>(T row) => Write(row, db => db.Insert(row));

    /// <summary>
    /// Deletes by primary key alone; the other fields of the row play no part in the match.
    /// </summary>
    private T Remove<T>(T row) => Write(row, db => db.Delete(row));

    private T Write<T>(T row, Func<SQLiteConnection, int> statement)
    {
        // The affected-row count is dropped, so the returned row is simply the object passed in
        // and doesn't show whether a delete found anything. An SQLite exception passes through to
        // the caller, which lets an open transaction roll back.
        Run(statement);
        return row;
    }
}
