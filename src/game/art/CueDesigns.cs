/*
 * Keeps one design per cue id and serves two finished sprites for it: a flat picture and an
 * unrolled skin. When the class is first used, each row of the design table goes through the cue
 * painter once, and later lookups return those same sprites. The picture lookup also answers
 * resource paths, but only after the registration method has been called. An unknown id gives no
 * picture but does give a skin, that of cue 0, so row 0 has to stay in the table.
 */
using static Baize.Game.CueFigure;

namespace Baize.Game;

/// <summary>The look of every cue in the catalogue: one design each, for the shop, the power slider and the table.</summary>
public static class CueDesigns
{
    /// <summary>
    /// These are plain 0xRRGGBB numbers, without alpha, because a design stores integers; the
    /// painter turns them into colours with Color.Hex as it draws.
    /// </summary>
    private const int Gold = 0xF2BE45;
    private const int Silver = 0xCBD3E0;
    private const int Brass = 0xC49A4E;
    private const int Copper = 0xD9814E;
    private const int Maple = 0xEBCB96;
    private const int Ash = 0xF3E2BF;
    private const int Ivory = 0xFBF3DF;
    private const int Carbon = 0x30343F;

    /// <summary>
    /// In the emblems x runs along the cue towards the tip and y runs around it. The painter
    /// enlarges them up to 1.3 times inside a band that reaches 32 either side of the centre, so a
    /// shape that goes much beyond 24 in y would leave the band on the sleeve.
    /// </summary>
    private const string Diamond = "M-20 0 L0 -11 L20 0 L0 11Z";
    private const string Star = "M18 0 L5.6 4.1 L5.6 17.1 L-2.2 6.7 L-14.6 10.6 L-7 0 L-14.6 -10.6 L-2.2 -6.7 L5.6 -17.1 L5.6 -4.1Z";
    private const string Sparkle = "M-20 0 Q-3 -3 0 -17 Q3 -3 20 0 Q3 3 0 17 Q-3 3 -20 0Z";
    /// <summary>
    /// Emblems are filled by the even-odd rule, so an outline lying inside another cuts a hole:
    /// here the thin second triangle becomes the leaf's vein.
    /// </summary>
    private const string Leaf = "M-20 0 Q-6 -20 20 0 Q-6 20 -20 0Z M-14 0 L12 1 L12 -1Z";
    private const string Heart = "M0 16 C-28 -3 -11 -24 0 -8 C11 -24 28 -3 0 16Z";
    private const string Moon = "M8 -16 A17 17 0 1 0 8 16 A19 19 0 0 1 8 -16Z M12 -6 L14 -2 L19 0 L14 2 L12 6 L10 2 L5 0 L10 -2Z";
    /// <summary>
    /// The second outline crosses the circle. Even-odd filling leaves it solid outside the ball and
    /// cuts it out where the two overlap, so it reads as a ring.
    /// </summary>
    private const string Orb = "M-13 0 A13 13 0 1 0 13 0 A13 13 0 1 0 -13 0Z M-22 6 Q0 4 22 -8 Q4 12 -22 6Z";
    private const string Shield = "M-22 0 Q0 -24 22 0 Q0 24 -22 0Z M-12 0 L0 5 L12 0 L0 -5Z";
    /// <summary>
    /// Five closed loops, each leaving the centre and coming back to it, make the petals.
    /// </summary>
    private const string Bloom = "M0 0 C-14 -22 14 -22 0 0 C17 -20 26 6 0 0 C24 10 2 26 0 0 C-2 26 -24 10 0 0 C-26 6 -17 -20 0 0Z";
    private const string BowTie = "M-19 -11 L-4 -4 H4 L19 -11 V11 L4 4 H-4 L-19 11Z";
    private const string Bolt = "M-22 -8 L3 -12 L0 -3 L23 8 L-5 11 L-2 2Z";
    private const string Crown = "M-16 13 L-19 -9 L-8 0 L0 -15 L8 0 L19 -9 L16 13Z";
    /// <summary>
    /// The point is at x = 26 and the pommel at x = -27, so the blade points towards the cue's tip.
    /// </summary>
    private const string Sword = "M26 0 L18 -3 H-9 V-12 H-13 V-2 H-20 L-23 -5 L-27 0 L-23 5 L-20 2 H-13 V12 H-9 V3 H18Z";
    private const string Sprig = "M-22 -1 H-8 Q-6 -13 3 -11 L-3 -1 H3 Q7 -12 14 -9 L8 -1 Q16 -6 23 0 Q16 6 8 1 L14 9 "
        + "Q7 12 3 1 H-3 L3 11 Q-6 13 -8 1 H-22Z";
    private const string Gem = "M-17 -5 L-9 -14 H9 L17 -5 L0 16Z M-8 -5 L0 9 L8 -5Z";
    private const string Ankh = "M-2 19 V3 H-13 V-2 H-4 C-16 -23 16 -23 4 -2 H13 V3 H2 V19Z M0 -5 C6 -16 -6 -16 0 -5Z";
    private const string Mask = "M-14 -18 H14 L16 8 L9 18 H-9 L-16 8Z M-11 -11 V-4 H-2Z M2 -4 H11 V-11Z M-9 4 L-6 12 H6 L9 4Z";
    private const string Palm = "M-3 18 Q2 5 -1 -5 Q-10 -4 -15 5 Q-16 -9 -4 -9 Q-10 -15 -17 -13 Q-7 -21 1 -11 Q8 -21 18 -13 "
        + "Q10 -14 6 -9 Q18 -8 16 5 Q11 -4 3 -5 Q7 6 3 18Z";
    private const string Temple = "M-19 -7 L0 -17 L19 -7Z M-15 -4 H-9 V11 H-15Z M-3 -4 H3 V11 H-3Z M9 -4 H15 V11 H9Z M-19 13 H19 V17 H-19Z";
    private const string Tulip = "M-11 -16 L-5 -9 L0 -17 L5 -9 L11 -16 Q15 3 2 5 V13 L13 7 Q10 19 0 18 Q-10 19 -13 7 L-2 13 V5 "
        + "Q-15 3 -11 -16Z";
    private const string Lotus = "M0 13 Q-12 -3 0 -17 Q12 -3 0 13Z M-3 13 Q-18 6 -17 -10 Q-7 -5 -3 13Z M3 13 Q18 6 17 -10 Q7 -5 3 13Z "
        + "M-5 15 Q-19 17 -24 4 Q-14 5 -5 15Z M5 15 Q19 17 24 4 Q14 5 5 15Z";

    /// <summary>
    /// The values in a row are body, figure, ink, emblem, inlay, wrap, grip, metal and shaft; the
    /// colours are all integers, so two in the wrong order still compile. With a null emblem the
    /// inlay colour is not drawn. A repeated id would silently replace the earlier row. A figure or
    /// grip needs either its own case in CueFigures.Paint or an entry in the table of repeats
    /// there.
    /// </summary>
    private static readonly Dictionary<int, CueDesign> Designs = new()
    {
        [0] = new(0xA8622D, Points, 0x4A2411, null, Ivory, 0x5A2F17, Grain, Brass, Maple), // Wooden
        [1] = new(0xB81F2A, Vine, Gold, Star, Gold, 0x1C1414, Linen, Gold, Ash), // Russian
        [2] = new(0x7A4A26, Grain, 0x2F1A0C, Diamond, 0xE8D5A8, 0x94623A, Spiral, Brass, 0xD9B176), // Old Buddy
        [3] = new(0x36C9C0, Holes, 0xFF7AB8, Heart, 0xFFE45C, 0xFF7AB8, Spiral, Silver, Ash), // Whimsey
        [4] = new(0x4A3A38, Burl, 0xE5A26E, null, Copper, 0x26222A, Braid, Copper, Maple), // Mokume
        [5] = new(0x1F6B35, Vine, 0x8FD36A, Leaf, 0xC9F29B, 0xE9E3C4, Linen, Brass, Ash), // Basil
        [6] = new(0x2A1766, Stars, 0xB99BFF, Moon, 0x7DF3FF, 0x4B2A9C, Braid, Silver, 0xCBBBEA), // Arcane
        [7] = new(0x7D1F1A, Points, 0x1C0D0C, Diamond, Ivory, 0xC2742F, Burl, Gold, Maple), // Rarewood
        [21] = new(0xF2E6CC, Zebra, 0x1D1714, Shield, 0xC8321F, 0x8A3B1A, Zigzag, Brass, 0xDDB27A), // Kenyan Trophy
        [22] = new(0x0F2C6E, Holes, 0x3E9BFF, Orb, 0xDDF4FF, 0x151B33, Bands, Silver, 0xBFD4EE), // Sphere
        [23] = new(0x1B1440, Vine, 0x49B37B, Bloom, 0x8A7BFF, 0x4636B8, Scales, Silver, Ash), // Aconite
        [24] = new(0xF4EFE6, Harlequin, 0x1B1B24, BowTie, 0xE0234E, 0x7A1230, Flutes, Gold, Ivory), // Dandy
        [25] = new(0x111A2E, Braid, 0x2DE2FF, null, 0xFF3E9A, 0xD42C80, Spiral, Silver, Carbon), // Helix
        [26] = new(0x17171C, Flames, 0xFF5A1F, Bolt, 0xFFFFFF, 0x2B2B33, Harlequin, Silver, Carbon), // Rock
        [27] = new(0x5B1487, Points, Gold, Crown, Gold, 0xA3122E, Harlequin, Gold, Ivory), // Emperor
        [36] = new(0xAEB9CB, Flutes, 0x55617A, Sword, 0x16305F, 0x1D3566, Spiral, Gold, 0xD8DFEA), // Rapier
        [37] = new(0xCDB4F4, Vine, 0xF8F2FF, Sprig, 0x6637B8, 0x8660CF, Linen, Silver, 0xF1E8F8), // Lavender
        [38] = new(0xE9A83C, Spots, 0x2B170A, null, Gold, 0x24160E, Scales, Gold, 0xF0CF8E), // Leopard
        [41] = new(0xE6D3AC, Points, 0x5E4327, Leaf, 0x5C9437, 0x70583B, Grain, Copper, Ash), // Hornbeam
        [42] = new(0x0E4F3C, Scales, 0x3FC98A, Sprig, 0xE6FF9E, 0x9CC43C, Braid, Gold, 0xDDE8B5), // Tarragon
        [43] = new(0xD8173F, Points, 0xFFF1F1, Heart, 0xFFD9E0, 0xF5ECE6, Harlequin, Gold, Ivory), // Favorite
        [46] = new(0x1B2CA8, Stars, 0x8DF6FF, Sparkle, 0xFFFFFF, 0xDDEBFF, Flames, 0xA8ECFF, 0x9FD8FF), // Transcendence
        [47] = new(0xF7E9D2, Scales, 0xE0A52E, Gem, 0xE81C5A, 0xC9921F, Braid, Gold, 0xFFE9B0), // Splendor
        [48] = new(0x143A9E, Bands, Gold, Ankh, 0x5BF2DE, 0xD9A42F, Zigzag, Gold, 0xF2D37E), // Pharaoh
        [50] = new(0x1A1C24, Harlequin, 0x343947, Sparkle, Silver, 0x111217, Linen, Silver, Carbon), // the nameless one
        [51] = new(0x6E3A18, Zigzag, 0x22C2A6, Mask, 0xFFC766, 0xD4AE62, Braid, Copper, 0xD9A865), // Totem Tiki
        [52] = new(0xFF3E9A, Sunset, 0xFFC53D, Palm, 0x23104A, 0x14C6D9, Bands, Gold, 0xFFF0F4), // KingOfTheMiami
        [53] = new(0xF1EDE3, Flutes, 0x9C9684, Temple, 0xB9862A, 0x2A62B5, Zigzag, Gold, 0xF4F1EA), // Antic Colomn
        [54] = new(0xFFCF3F, Holes, 0xD18A12, Tulip, 0xD92525, 0xD02A22, Bands, Copper, 0xFFE9A6), // Dutch cheese
        [55] = new(0x0B6B63, Scales, 0x6FE0C2, Lotus, 0xFFA6CF, 0xF6D9E4, Vine, Gold, 0xFCE8EC), // Precious lotus
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so this has to stay below
    /// Designs, which it reads at once.
    /// </summary>
    private static readonly Dictionary<int, (Sprite Picture, Sprite Skin)> Looks =
        Designs.ToDictionary(entry => entry.Key, entry => (CuePainter.Picture(entry.Value), CuePainter.Skin(entry.Value)));

    /// <summary>
    /// The ids have gaps, such as the one from 7 to 21, so go through this list instead of counting
    /// up.
    /// </summary>
    public static IEnumerable<int> Ids => Designs.Keys;

    /// <summary>Makes the pictures answer to their resource paths.</summary>
    internal static void Provide()
    {
        // The four prefixes share one lookup, so the folder does not limit which cue is found: a
        // rest of "25" gives cue 25 under each of them. A rest that is not a whole number, or is
        // an id outside the table, gives null.
        foreach (var prefix in new[] { "Cues/Standart/S_", "Cues/Premium/P_", "Cues/Collections/C_S_", "Cues/Tourney/" })
            Resources.Provide(prefix, rest => int.TryParse(rest, out var id) ? Picture(id) : null);
    }

    /// <summary>The cue lying level with its tip to the right, 1600 by 80; null for an id that no cue has.</summary>
    public static Sprite? Picture(int id) => Looks.TryGetValue(id, out var look) ? look.Picture : null;

    /// <summary>The design unrolled, to go twice around a cue in 3D. An id that no cue has gets the plain wooden one.</summary>
    public static Sprite Skin(int id) => Looks.GetValueOrDefault(id, Looks[0]).Skin;
}
