/*
 * Holds the city's single structures as pictures made once, along with the two attractions,
 * Lattice and Wheel, that paint themselves onto a pen they are given. Each picture is drawn inside
 * its own area in world units, with y growing upwards, so an SKRect's Bottom is its upper edge.
 * The bridge and its lights share one area and take their shape from Spans and Cable. Random
 * details use fixed seeds and come out the same on each run.
 */
using SkiaSharp;
using static Baize.Game.CityPen;
using static Baize.Game.Palette.NightCity;

namespace Baize.Game;

/// <summary>The one-off structures of the city: the sky, the bridge, the highway and the casino quarter's attractions.</summary>
public static class LandmarkPainter
{
    public const float SkylineWidth = 16;
    public const float HighwayY = 1.3f;

    private const float Deck = -2.05f;
    private const float PylonTop = 2.2f;

    /// <summary>
    /// Static fields are set in textual order and Picture receives its area at once, so the areas
    /// must stay above the pictures that use them; further down they would still be empty.
    /// </summary>
    public static readonly SKRect SkyArea = new(-12.5f, -0.1f, 12.5f, 5.1f);
    /// <summary>
    /// One unit wider on each side than the strip that repeats. Towers start before 8 and are at
    /// most 0.9 wide, so the last one ends within 9, and the tallest body reaches exactly 3.9.
    /// </summary>
    public static readonly SKRect SkylineArea = new(-SkylineWidth / 2 - 1, 0, SkylineWidth / 2 + 1, 3.9f);
    public static readonly SKRect BridgeArea = new(CityPlan.RiverLeft - 0.6f, -4, CityPlan.RiverRight + 0.6f, PylonTop + 0.5f);
    public static readonly SKRect HighwayArea = new(CityPlan.Borders[2], -0.1f, CityPlan.Borders[3], HighwayY + 0.75f);
    /// <summary>
    /// Reaches further to the right to hold the glow of the headlights, which ends at 1.2.
    /// </summary>
    public static readonly SKRect CarArea = new(-0.6f, -0.1f, 1.2f, 0.45f);
    public static readonly SKRect TunnelArea = new(-1.1f, -0.05f, 1.1f, 2.3f);

    /// <summary>
    /// Both stand 2.8 from their bank; Cable uses the western distance for both sides and depends
    /// on this symmetry.
    /// </summary>
    private static readonly float[] Pylons = [CityPlan.RiverLeft + 2.8f, CityPlan.RiverRight - 2.8f];
    private static readonly SKColor[] Fairground = [Neon.Pink, Neon.Cyan, Neon.Gold, Neon.Green];

    public static readonly Sprite Sky = Picture(SkyArea, pen =>
    {
        pen.Wash(SkyArea.Left, SkyArea.Top, SkyArea.Width, SkyArea.Height, Dusk);
        var luck = new Random(7);
        for (var star = 0; star < 260; star++)
        {
            var (x, y) = (luck.NextSingle() * 25 - 12.5f, 2.2f + luck.NextSingle() * 2.9f);
            // Stars fade towards the horizon because alpha grows with height. It runs from 20 *
            // 2.2 = 44 to about 47 * 5.1 = 239, which still fits in a byte.
            pen.Disc(x, y, 0.008f + luck.NextSingle() * 0.014f, SKColors.White.WithAlpha((byte)(luck.Next(20, 48) * y)));
        }

        pen.Glow(3.4f, 4.05f, 1.7f, 1.7f, MoonHalo.WithAlpha(0x80));
        pen.Disc(3.4f, 4.05f, 0.46f, Moon);
        pen.Disc(3.26f, 4.18f, 0.1f, MoonSeas.WithAlpha(0x28));
        pen.Disc(3.56f, 3.92f, 0.13f, MoonSeas.WithAlpha(0x22));
        pen.Disc(3.28f, 3.83f, 0.055f, MoonSeas.WithAlpha(0x28));
        for (var cloud = 0; cloud < 14; cloud++)
            pen.Glow(cloud * 1.9f - 12.5f, 3 + luck.NextSingle() * 1.6f, 1.6f + luck.NextSingle(), 0.2f, Clouds.WithAlpha(0x44));
    });

    /// <summary>A strip of far towers that is repeated behind the whole city.</summary>
    public static readonly Sprite Skyline = Picture(SkylineArea, pen =>
    {
        Roof[] roofs = [Roof.Glass, Roof.Deco, Roof.Spire, Roof.Slant, Roof.Glass];
        var luck = new Random(11);
        // Steps of 0.45 to 0.8 against widths of 0.55 to 0.9 let most towers overlap.
        for (var x = -SkylineWidth / 2; x < SkylineWidth / 2; x += 0.45f + luck.NextSingle() * 0.35f)
        {
            // Multiplying two random numbers makes tall towers rare: the average height is about
            // 2.25, the limit 3.9.
            var body = SKRect.Create(x, 0, 0.55f + luck.NextSingle() * 0.35f, 1.7f + luck.NextSingle() * luck.NextSingle() * 2.2f);
            BuildingPainter.PaintFar(pen, roofs[luck.Next(roofs.Length)], body, SkylineHaze, luck);
        }
    });

    public static readonly Sprite Bridge = Picture(BridgeArea, pen =>
    {
        var steel = RedSteel;
        // Hangers run from the deck up to the cable, so their lengths follow its curve.
        for (var x = CityPlan.RiverLeft + 0.2f; x < CityPlan.RiverRight; x += 0.4f)
            pen.Line(Light(steel, 0.2f).WithAlpha(170), 0.018f, x, Deck, x, Cable(x));
        pen.Line(steel, 0.07f, [.. Spans(0.1f).SelectMany(x => new[] { x, Cable(x) })]);
        pen.Line(steel, 0.05f, CityPlan.RiverLeft, Deck + 0.08f, CityPlan.RiverRight, Deck + 0.08f);
        pen.Wash(CityPlan.RiverLeft, -3.28f, CityPlan.RiverRight - CityPlan.RiverLeft, 0.3f, Dark(steel, 0.65f), Dark(steel, 0.2f));
        // Alternating between -3.26 and -3 at every step draws the zigzag truss of the lower deck.
        pen.Line(Light(steel, 0.1f), 0.025f, [.. Spans(0.2f).SelectMany((x, index) => new[] { x, index % 2 == 0 ? -3.26f : -3 })]);
        // Pylons come after cable and decks so that they stand in front of them. The crossbeams
        // precede the legs, which cover their ends.
        foreach (var x in Pylons)
        {
            pen.Wash(x - 0.5f, -3.85f, 1, 0.57f, PierFoot, PierTop);
            foreach (var y in new[] { -0.9f, 0.2f, 1.1f, 1.85f })
                pen.Box(x - 0.3f, y, 0.6f, 0.17f, Dark(steel, 0.25f));
            pen.Wash(x - 0.38f, Deck, 0.18f, PylonTop - Deck, Light(steel, 0.25f), Dark(steel, 0.25f));
            pen.Wash(x + 0.2f, Deck, 0.18f, PylonTop - Deck, steel, Dark(steel, 0.45f));
        }
    });

    /// <summary>
    /// Uses the same area as Bridge, so the two pictures line up when placed at the same spot. The
    /// bulbs sit 0.11 above the cable.
    /// </summary>
    public static readonly Sprite BridgeLights = Picture(BridgeArea, pen =>
    {
        foreach (var x in Spans(0.3f))
            pen.Bulb(x, Cable(x) + 0.11f, 0.042f, Lamplight);
        foreach (var x in Pylons)
            pen.Bulb(x, PylonTop + 0.05f, 0.07f, Neon.Red);
    });

    public static readonly Sprite Highway = Picture(HighwayArea, pen =>
    {
        var (left, width) = (HighwayArea.Left, HighwayArea.Width);
        // Pillars and lamp posts are painted before the deck, which then hides the pillars' heads
        // and the feet of the posts.
        for (var x = left + 2.2f; x < HighwayArea.Right - 1; x += 2.45f)
        {
            pen.Shape(Pillars, x - 0.12f, -0.08f, x + 0.12f, -0.08f, x + 0.12f, 0.75f, x + 0.4f, 1, x - 0.4f, 1, x - 0.12f, 0.75f);
            pen.Box(x + 0.04f, -0.08f, 0.08f, 0.85f, Shade.WithAlpha(0x50));
            pen.Line(PaleSteel, 0.025f, x, HighwayY + 0.2f, x, HighwayY + 0.58f, x + 0.16f, HighwayY + 0.6f);
            pen.Bulb(x + 0.18f, HighwayY + 0.58f, 0.035f, Lamplight);
        }

        pen.Wash(left, HighwayY - 0.34f, width, 0.24f, DeckShade, DeckLight);
        pen.Box(left, HighwayY - 0.1f, width, 0.36f, HighwayDeck);
        pen.Box(left, HighwayY + 0.24f, width, 0.04f, PaleSteel);
        for (var x = left; x < HighwayArea.Right; x += 0.5f)
            pen.Box(x, HighwayY + 0.07f, 0.25f, 0.018f, ShopLight.WithAlpha(0xB0));
        pen.Tube(Neon.Cyan, left, HighwayY - 0.3f, left + width, HighwayY - 0.3f);
    });

    /// <summary>The toll house at either end of the highway, where the cars wait out of sight.</summary>
    public static readonly Sprite Tunnel = Picture(TunnelArea, pen =>
    {
        pen.Wash(-1, 0, 2, 2.05f, TollHouse, DeckShade);
        pen.Box(-1.08f, 2, 2.16f, 0.12f, PaleSteel, 0.03f);
        for (var x = -0.8f; x < 0.8f; x += 0.34f)
            pen.Wash(x, 0.3f, 0.24f, 0.6f, Neon.Blue, OfficeLight);
        var sign = new CitySign(SignKind.Word, "HIGHWAY", Neon.Green, 1.5f, 0.46f);
        // The toll house belongs to no block, so a lot and a body matching its walls are made up
        // here for the sign.
        SignPainter.Mount(pen, sign, new CityLot(Roof.Flat, 1, 2, default), new SKRect(-1, 0, 1, 2));
    });

    /// <summary>Cars heading right, one for each place in a convoy.</summary>
    public static readonly Sprite[] Cars =
        [.. new[] { Neon.Red, Neon.Gold, Neon.Cyan, SKColors.White, Neon.Violet, Neon.Green }.Select(Car)];

    /// <summary>
    /// Paints a tower that tapers upwards in 14 floors of crossed struts. The floors are counted
    /// from y = 0, so the body must stand on the ground.
    /// </summary>
    public static void Lattice(CityPen pen, SKRect body, SKColor colour)
    {
        const int Floors = 14;
        // Half the tower's width at a floor. The power of 2.4 flares the foot: the part that
        // depends on the body falls from 0.46 of its width at the ground to about 0.09 halfway up,
        // and 0.03 remains at the tip.
        float Half(int floor) => 0.03f + body.Width * 0.46f * MathF.Pow(1 - floor / (float)Floors, 2.4f);
        var (x, step) = (body.MidX, body.Height / Floors);
        pen.Glow(x, 1.6f, 1.4f, 2, colour.WithAlpha(80));
        for (var floor = 0; floor < Floors; floor++)
        {
            var (low, high, y) = (Half(floor), Half(floor + 1), floor * step);
            // The lowest three floors keep an opening between the legs. The inner edge starts at
            // 0.68 of the half width and loses 0.1 a floor, so the top of one floor (0.58) meets
            // the bottom of the next. Higher up the struts reach the middle.
            var (lowIn, highIn) = floor < 3 ? (low * (0.68f - floor * 0.1f), high * (0.58f - floor * 0.1f)) : (0, 0);
            foreach (var side in new[] { -1, 1 })
            {
                pen.Line(colour, 0.022f, x + side * low, y, x + side * highIn, y + step, x + side * lowIn, y, x + side * high, y + step);
                pen.Tube(colour, x + side * low, y, x + side * high, y + step);
            }

            if (floor is 3 or 6 or 12)
                pen.Tube(Neon.Orange, x - low - 0.1f, y, x + low + 0.1f, y);
        }

        pen.Bulb(x, body.Bottom, 0.06f, Lamplight);
    }

    public static void Wheel(CityPen pen, SKRect body)
    {
        var radius = body.Width / 2 - 0.12f;
        // Hangs the wheel from the body's upper edge; its legs always stand near y = 0.
        var (x, y) = (body.MidX, body.Bottom - radius);
        // Returns x and y in turn, with one point more than asked for, so that the last repeats
        // the first and closes the ring.
        float[] Rim(float reach, int points) => [.. Enumerable.Range(0, points + 1).Select(index => index * MathF.Tau / points)
            .SelectMany(angle => new[] { x + reach * MathF.Cos(angle), y + reach * MathF.Sin(angle) })];
        pen.Glow(x, y, radius * 1.2f, radius * 1.2f, Neon.Violet.WithAlpha(110));
        pen.Tube(Neon.Pink, Rim(radius, 48));
        pen.Tube(Neon.Cyan, Rim(radius * 0.62f, 48));
        // Rim gives 17 points for 16 seats; skipping the first drops the duplicate. Sixteen seats
        // also share the four colours evenly.
        foreach (var (index, seat) in Rim(radius, 16).Chunk(2).Skip(1).Index())
        {
            pen.Line(Spokes.WithAlpha(0xC0), 0.02f, x, y, seat[0], seat[1]);
            pen.Box(seat[0] - 0.14f, seat[1] - 0.3f, 0.28f, 0.27f, Fairground[index % 4], 0.08f);
            pen.Box(seat[0] - 0.1f, seat[1] - 0.17f, 0.2f, 0.1f, Moon, 0.02f);
        }

        pen.Line(WheelLegs, 0.09f, x - 0.95f, 0.04f, x, y, x + 0.95f, 0.04f);
        pen.Bulb(x, y, 0.15f, Neon.Gold);
    }

    private static Sprite Car(SKColor colour) => Picture(CarArea, pen =>
    {
        pen.Glow(0.7f, 0.1f, 0.5f, 0.12f, Lamplight.WithAlpha(190));
        pen.Shape(Dark(colour, 0.2f), -0.28f, 0.17f, -0.17f, 0.32f, 0.1f, 0.32f, 0.24f, 0.17f);
        pen.Shape(CarWindows, -0.21f, 0.19f, -0.14f, 0.29f, 0.08f, 0.29f, 0.17f, 0.19f);
        pen.Box(-0.38f, 0.05f, 0.76f, 0.14f, colour, 0.05f);
        pen.Disc(-0.22f, 0.05f, 0.065f, Tyres);
        pen.Disc(0.22f, 0.05f, 0.065f, Tyres);
        pen.Bulb(0.36f, 0.13f, 0.025f, Lamplight);
        pen.Bulb(-0.37f, 0.13f, 0.025f, Neon.Red);
    });

    /// <summary>
    /// Positions from bank to bank, both included when the width is a multiple of step: a width of
    /// 12 at 0.3 gives 41. Rounding keeps a float error from losing the last one.
    /// </summary>
    private static IEnumerable<float> Spans(float step) =>
        Enumerable.Range(0, (int)MathF.Round((CityPlan.RiverRight - CityPlan.RiverLeft) / step) + 1).Select(i => CityPlan.RiverLeft + i * step);

    // The cable hangs in a parabola between the pylons and climbs in half of one from each bank.
    private static float Cable(float x)
    {
        // Squaring the rise gives the parabolas. Between the pylons the cable goes from -1.15 in
        // the middle to 2.1; halfway to a pylon, rise 0.5 gives -1.15 + 0.25 * 3.25 = -0.34.
        // Outside, it falls from the same 2.1 to the deck at the bank, so the two curves meet at
        // the pylon.
        var reach = (Pylons[1] - Pylons[0]) / 2;
        var fromMiddle = MathF.Abs(x - Pylons[0] - reach);
        var rise = fromMiddle <= reach ? fromMiddle / reach : 1 - (fromMiddle - reach) / (Pylons[0] - CityPlan.RiverLeft);
        return float.Lerp(fromMiddle <= reach ? Deck + 0.9f : Deck, PylonTop - 0.1f, rise * rise);
    }
}
