/*
 * Holds the fixed table that ProfilePlayerMultiplayer.GetNameCueForNumberInDataBase reads to turn
 * a cue id into its name.
 */
namespace Baize.Game;

/// <summary>The names of the cues in the catalogue, by cue id.</summary>
internal static class CueNames
{
    /// <summary>
    /// The ids have gaps, so don't loop up to Count: id 8 is absent and its lookup gives an empty
    /// string. A repeated id would silently replace the earlier name, because this initializer
    /// assigns by key.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, string> ById = new Dictionary<int, string>
    {
        [0] = "Wooden",
        [1] = "Russian",
        [2] = "Old Buddy",
        [3] = "Whimsey",
        [4] = "Mokume",
        [5] = "Basil",
        [6] = "Arcane",
        [7] = "Rarewood",
        [21] = "Kenyan Trophy",
        [22] = "Sphere",
        [23] = "Aconite",
        [24] = "Dandy",
        [25] = "Helix",
        [26] = "Rock",
        [27] = "Emperor",
        [36] = "Rapier",
        [37] = "Lavender",
        [38] = "Leopard",
        [41] = "Hornbeam",
        [42] = "Tarragon",
        [43] = "Favorite",
        [46] = "Transcendence",
        [47] = "Splendor",
        [48] = "Pharaoh",
        [51] = "Totem Tiki",
        [52] = "KingOfTheMiami",
        [53] = "Antic Colomn",
        [54] = "Dutch cheese",
        [55] = "Precious lotus",
    };
}
