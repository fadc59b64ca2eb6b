/*
 * Paints treasure chests from vector outlines, with two base colours, a glow and a level of finery
 * telling one chest from another. The constructor makes four sprites by handing Frame the painters
 * in order, back to front. PaintBody, PaintLid and PaintRaisedLid build on the helpers Plate,
 * Rivets, Planks and Gem, while PaintTreasure fills the open chest. All of them use the same 600
 * by 560 coordinates with y down, so moving an edge in one painter means checking the others that
 * meet it.
 */
using SkiaSharp;

namespace Baize.Game;

/// <summary>One chest in its states. All four pictures share a frame, so a lid laid over the body makes the closed chest.</summary>
public sealed class BoxArt
{
    public const float Width = 600;
    public const float Height = 560;

    /// <summary>
    /// The domed lid ends at y 300, just where the hull below begins.
    /// </summary>
    private const string Dome = "M58 300 V236 Q60 126 172 116 H428 Q540 126 542 236 V300 Z";
    private const string Hull = "M70 300 H530 L508 516 H92 Z";

    public static readonly BoxArt Steel = new("Steel box", 0x8497B0, 0x34425E, Palette.Cyan, 0);
    public static readonly BoxArt Silver = new("Silver box", 0xD9E4F7, 0x2F55C8, Color.Hex(0x9DBBFF), 1);
    public static readonly BoxArt Golden = new("Golden box", 0xFFC53D, 0xA3183F, Palette.Coins, 2);
    public static readonly BoxArt DailyGift = new("Daily gift", 0xFFD873, 0x119A63, Palette.Go, 1);
    public static readonly BoxArt VideoGift = new("Video gift", 0xF7C9E6, 0x7A2BC9, Palette.Magenta, 1);

    private readonly Color metal;
    private readonly Color wood;
    /// <summary>
    /// 0 is plain, 1 adds a gem on the clasp, and 2 adds a crown with a second gem as well.
    /// </summary>
    private readonly int finery;

    private BoxArt(string name, int metal, int wood, Color glow, int finery)
    {
        (Name, this.metal, this.wood, Glow, this.finery) = (name, Color.Hex(metal), Color.Hex(wood), glow, finery);
        // The painters read the colours and the finery, so those are set first.
        Body = Frame(PaintBody);
        Lid = Frame(PaintLid);
        Closed = Frame(PaintBody, PaintLid);
        // The body comes last, so that its front hides the lower edge of the coins and they seem
        // to lie inside.
        Open = Frame(PaintRaisedLid, PaintTreasure, PaintBody);
    }

    public string Name { get; }

    /// <summary>The colour of the light behind it.</summary>
    public Color Glow { get; }

    public Sprite Closed { get; }

    public Sprite Open { get; }

    public Sprite Body { get; }

    public Sprite Lid { get; }

    /// <summary>
    /// Any kind other than steel and silver gives the golden chest; the two gift chests are reached
    /// by their fields alone.
    /// </summary>
    public static BoxArt Of(eTypeBox kind) => kind switch
    {
        eTypeBox.SteelBox => Steel,
        eTypeBox.SilverBox => Silver,
        _ => Golden,
    };

    /// <summary>
    /// The layers share one canvas, and each covers those before it.
    /// </summary>
    private static Sprite Frame(params Action<SKCanvas>[] layers) =>
        new(Width, Height, canvas => Array.ForEach(layers, paint => paint(canvas))) { Bleed = 50 };

    /// <summary>
    /// Bright at the top, plain metal at 35%, darkest at 80% and a little lighter again at the
    /// bottom, which reads as a curved, shiny surface.
    /// </summary>
    private Brush Polished(float top, float bottom) => Brush
        .Vertical(top, bottom, metal.Lighter(0.75f), metal, metal.Darker(0.42f), metal.Darker(0.12f))
        .Stops(0, 0.35f, 0.8f, 1);

    /// <summary>
    /// The order matters: the blurred shadow must lie under the fill, and the dark outline goes on
    /// top to keep the edge crisp.
    /// </summary>
    private void Plate(SKCanvas canvas, string outline, float top, float bottom)
    {
        canvas.Shape(outline, Brush.Soft(Color.Black.WithAlpha(0.6f), 6));
        canvas.Shape(outline, Polished(top, bottom));
        canvas.Shape(outline, Brush.Line(metal.Darker(0.65f), 3));
    }

    /// <summary>
    /// Give places in the left half only, since each is mirrored about the middle: x 108 also puts
    /// a rivet at 492. A place at x 300 would be painted twice.
    /// </summary>
    private void Rivets(SKCanvas canvas, params (float X, float Y)[] places)
    {
        foreach (var (x, y) in places.Concat(places.Select(place => (Width - place.X, place.Y))))
        {
            // A dark disc 2 lower and slightly larger leaves a shaded rim under the rivet.
            canvas.Circle(x, y + 2, 9, metal.Darker(0.65f));
            canvas.Circle(x, y, 8, Brush.Radial(x - 3, y - 3, 11, Color.White, metal, metal.Darker(0.4f)));
        }
    }

    private void Planks(SKCanvas canvas, float left, params float[] seams)
    {
        foreach (var y in seams)
        {
            canvas.Line(left, y, Width - left, y, 4, wood.Darker(0.6f));
            canvas.Line(left, y + 4, Width - left, y + 4, 2, Color.White.WithAlpha(0.14f));
        }
    }

    private void PaintBody(SKCanvas canvas)
    {
        canvas.Oval(300, 528, 255, 24, Brush.Soft(Color.Black.WithAlpha(0.65f), 14));
        canvas.Shape(Hull, Brush.Vertical(300, 516, wood.Darker(0.45f), wood.Lighter(0.06f), wood.Darker(0.5f)));
        // The seams come before the plates, so that the metal straps cover their ends.
        Planks(canvas, 92, 384, 436);
        Plate(canvas, "M66 310 H140 L152 510 H88 Z M534 310 H460 L448 510 H512 Z", 290, 520);
        Plate(canvas, "M80 484 H520 L524 530 H446 L434 516 H166 L154 530 H76 Z", 484, 530);
        Plate(canvas, "M54 298 H546 L542 334 H58 Z", 298, 334);
        Rivets(canvas, (108, 366), (112, 410), (116, 454), (116, 506));
        Plate(canvas, "M232 300 H368 V388 Q368 432 300 458 Q232 432 232 388 Z", 290, 470);
        canvas.Circle(300, 372, 52, Brush.Soft(Glow, 7));
        canvas.Circle(300, 372, 48, Brush.Radial(284, 352, 70, Palette.Boxes.LockSheen, Palette.Boxes.LockShade, Color.Black));
        canvas.Circle(300, 372, 23, Palette.Text);
        canvas.Write("8", 300, 372, new TextStyle(Lettering.ReadingBold, 38, Palette.NightDark));
        canvas.Oval(281, 342, 13, 7, Brush.Soft(Color.White.WithAlpha(0.7f), 3));
    }

    private void PaintLid(SKCanvas canvas)
    {
        // The gradient spans the dome's height, 116 to 300, with its lightest band at 22%.
        canvas.Shape(Dome, Brush.Vertical(116, 300, wood, wood.Lighter(0.3f), wood, wood.Darker(0.5f)).Stops(0, 0.22f, 0.55f, 1));
        Planks(canvas, 120, 146, 188, 232);
        canvas.Oval(270, 160, 130, 12, Brush.Soft(Color.White.WithAlpha(0.35f), 10));
        Plate(canvas, "M54 290 V236 Q56 120 170 110 H204 Q138 136 136 236 V290 Z", 110, 300);
        Plate(canvas, "M546 290 V236 Q544 120 430 110 H396 Q462 136 464 236 V290 Z", 110, 300);
        // The crown goes on before the band and the clasp, and its foot at y 150 rests on the
        // dome.
        if (finery > 1)
            Plate(canvas, "M232 150 L214 74 L262 104 L300 52 L338 104 L386 74 L368 150 Z", 52, 160);
        Plate(canvas, "M48 266 H552 V300 H48 Z", 266, 300);
        // The clasp reaches below y 300, so in the closed chest it overlaps the top of the lock
        // plate.
        Plate(canvas, "M262 246 Q300 226 338 246 V302 Q300 326 262 302 Z", 230, 330);
        Rivets(canvas, (96, 238), (104, 190), (132, 146), (96, 283), (200, 283));
        if (finery > 0)
            Gem(canvas, 300, 275, 24);
        if (finery > 1)
            Gem(canvas, 300, 116, 20);
    }

    /// <summary>
    /// A diamond reaching size from its centre each way, with the upper left facet lightened and
    /// the lower right darkened. Its colour comes from the wood, not from the glow.
    /// </summary>
    private void Gem(SKCanvas canvas, float x, float y, float size)
    {
        canvas.Circle(x, y, size, Brush.Soft(wood.Lighter(0.4f), 6));
        canvas.Polygon(wood.Lighter(0.15f), (x, y - size), (x + size, y), (x, y + size), (x - size, y));
        canvas.Polygon(wood.Lighter(0.7f), (x, y - size), (x, y), (x - size, y));
        canvas.Polygon(wood.Darker(0.35f), (x, y + size), (x, y), (x + size, y));
    }

    /// <summary>
    /// The lid tipped back: a metal rim, then an inner panel lit from near its lower edge, where
    /// the treasure lies, and last the strip that joins it to the body.
    /// </summary>
    private void PaintRaisedLid(SKCanvas canvas)
    {
        Plate(canvas, "M92 262 L46 84 Q60 22 170 18 H430 Q540 22 554 84 L508 262 Z", 18, 300);
        canvas.Shape("M120 250 L82 92 H518 L480 250 Z", Brush.Radial(300, 280, 270, Palette.Boxes.LidLight, wood, wood.Darker(0.6f)));
        canvas.Shape("M96 66 Q120 40 176 38 H424 Q480 40 504 66 Z", wood.Darker(0.2f));
        Plate(canvas, "M54 300 L92 250 H508 L546 300 Z", 250, 300);
    }

    private static void PaintTreasure(SKCanvas canvas)
    {
        canvas.Shape("M84 300 L108 262 H492 L516 300 Z", Palette.Boxes.TreasureBed);
        // The fixed seed gives the same heap at each painting; adding or reordering draws from it
        // changes the heap.
        var luck = new Random(8);
        for (var i = 0; i < 70; i++)
        {
            var across = luck.NextSingle() * 2 - 1;
            // The heap is a parabola that sinks as i grows, so later coins lie lower and in front.
            // With across 0.5 and i 20 the coin is at x 390 and y 298 - 0.75 * 50 = 260.5.
            using var coin = canvas.Moved(300 + across * 180, 298 - (1 - across * across) * (70 - i), luck.Next(-25, 25));
            canvas.Oval(0, 4, 26, 11, Palette.Boxes.CoinEdge);
            canvas.Oval(0, 0, 26, 11, Brush.Horizontal(-26, 26, Palette.Boxes.CoinShine, Palette.Coins));
        }
        canvas.Oval(300, 240, 170, 50, Brush.Soft(Palette.Boxes.TreasureGlow.WithAlpha(0.5f), 30));
    }
}
