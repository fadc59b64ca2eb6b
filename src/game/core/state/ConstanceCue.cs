/*
 * Looks up a cue's figures by id in a fixed table, and derives its kind, set and picture from id
 * ranges alone. The getters for price, ratings and force go through Find, which answers for
 * unlisted ids too, so they do not throw. A new cue therefore needs an entry here and an id that
 * suits the ranges in KindOf, SetOf and Picture. SetOf relies on whole-number division: id 41
 * gives (41 - 31) / 5 = 2.
 */
namespace Baize.Game;

/// <summary>The cue catalogue: prices, ratings and shot force by cue id.</summary>
public static class ConstanceCue
{
    /// <summary>
    /// The force of a cue without an entry, far below the 19.1 to 23.5 of the listed ones.
    /// </summary>
    private const float SpareForce = 0.1f;

    private static readonly Dictionary<int, Entry> Entries = new()
    {
        [0] = new(0, 0, 0, 0, 0, 19.1f),
        [1] = new(2200, 1, 0, 1, 0, 19.300001f),
        [2] = new(3800, 1, 0, 2, 0, 19.5f),
        [3] = new(4200, 2, 0, 1, 1, 19.7f),
        [4] = new(5600, 2, 0, 2, 1, 19.9f),
        [5] = new(5900, 3, 0, 2, 2, 20.1f),
        [6] = new(7300, 3, 1, 3, 2, 20.300001f),
        [7] = new(9000, 3, 1, 4, 3, 20.5f),
        [21] = new(1, 2, 2, 2, 2, 20.7f),
        [22] = new(1, 3, 2, 2, 3, 20.9f),
        [23] = new(1, 3, 2, 3, 4, 21.1f),
        [24] = new(1, 4, 3, 3, 4, 21.300001f),
        [25] = new(1, 4, 3, 4, 5, 21.5f),
        [26] = new(1, 5, 4, 4, 6, 21.7f),
        [27] = new(1, 4, 4, 5, 6, 21.9f),
        [36] = new(0, 5, 5, 5, 5, 22.1f),
        [37] = new(0, 5, 4, 6, 5, 22.300001f),
        [38] = new(0, 6, 5, 5, 5, 22.5f),
        [41] = new(0, 6, 5, 7, 6, 22.7f),
        [42] = new(0, 7, 5, 7, 7, 22.9f),
        [43] = new(0, 8, 7, 7, 8, 22.9f),
        [46] = new(0, 9, 7, 8, 7, 23.1f),
        [47] = new(0, 8, 8, 9, 8, 23.300001f),
        [48] = new(0, 9, 8, 8, 9, 23.5f),
        [50] = new(0, 10, 10, 10, 10, 21.5f),
        [51] = new(0, 6, 6, 6, 6, 21.9f),
        [52] = new(0, 7, 7, 7, 7, 22.300001f),
        [53] = new(0, 8, 8, 8, 8, 22.5f),
        [54] = new(0, 8, 8, 8, 8, 22.7f),
        [55] = new(0, 9, 9, 9, 9, 23.1f),
    };

    /// <summary>The cues that a player can come by, in the order they are listed.</summary>
    public static readonly IReadOnlyList<int> Ids = [.. Entries.Keys.Where(id => id != 50).Order()];

    public static int GetPriceCueForID(int id) => Find(id).Price;

    /// <summary>The aim-line rating.</summary>
    public static int GetCueLineLenghtForID(int id) => Find(id).Line;

    public static int GetCueTimeForID(int id) => Find(id).Time;

    public static int GetCueStrikePowerForID(int id) => Find(id).Power;

    public static int GetCueStrikeXPForID(int id) => Find(id).Experience;

    /// <summary>The shot force of the cue in use.</summary>
    public static float GetCueStrikePowerPlayer() => Find(ProfilePlayerMultiplayer.GetCurrentCue).Force;

    /// <summary>
    /// The arms are tried from the top, so each range starts where the one before ends: 8 to 31 is
    /// Premium, 32 to 50 Collection, and 51 upward Tourney.
    /// </summary>
    public static eTypeCue KindOf(int id) => id switch
    {
        < 8 => eTypeCue.Standart,
        < 32 => eTypeCue.Premium,
        < 51 => eTypeCue.Collection,
        _ => eTypeCue.Tourney,
    };

    /// <summary>The set, 1 to 3, of a collection cue; 0 for any other.</summary>
    public static int SetOf(int id) => id is >= 36 and <= 48 ? (id - 31) / 5 : 0;

    /// <summary>The cue's picture; none for an id that no cue has.</summary>
    public static Sprite? Picture(int id) => id switch
    {
        >= 0 and < 8 => Resources.FindSprite($"Cues/Standart/S_{id}"),
        >= 8 and < 30 => Resources.FindSprite($"Cues/Premium/P_{id}"),
        >= 32 and < 51 => Resources.FindSprite($"Cues/Collections/C_S_{id}"),
        >= 51 and < 56 => Resources.FindSprite($"Cues/Tourney/{id}"),
        _ => null,
    };

    /// <summary>
    /// A listed id gives its own entry; the ranges serve only the gaps. Id 30 gets price 1, ratings
    /// of 1 and force 0.1, id 40 the same at price 0, and id 99 zeros with that force.
    /// </summary>
    private static Entry Find(int id) => Entries.TryGetValue(id, out var entry) ? entry : id switch
    {
        >= 8 and <= 35 => new Entry(1, 1, 1, 1, 1, SpareForce),
        >= 36 and <= 55 => new Entry(0, 1, 1, 1, 1, SpareForce),
        _ => new Entry(0, 0, 0, 0, 0, SpareForce),
    };

    /// <summary>
    /// Power is a rating and Force the figure used for the shot, and neither is computed from the
    /// other: cue 50 has power 10 with force 21.5, while cue 41 has power 7 with force 22.7.
    /// </summary>
    private readonly record struct Entry(int Price, int Line, int Time, int Power, int Experience, float Force);
}
