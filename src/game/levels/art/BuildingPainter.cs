/*
 * Turns a CityBlock into a sprite: Block paints a back row of silhouettes, then the front
 * buildings, then their signs, so that nearer things cover farther ones. Paint takes a building's
 * shape from Outline, clips to it while CurtainWall or Masonry fills the front, then lifts the
 * clip for the roof details and the Shop. One Random is handed through these methods, so adding,
 * dropping or reordering a draw changes what is painted after it.
 */
using SkiaSharp;
using static Baize.Game.CityPen;
using static Baize.Game.Palette.NightCity;

namespace Baize.Game;

/// <summary>Paints a block of the city: a hazy back row, then the front row with its windows, shops and signs.</summary>
public static class BuildingPainter
{
    /// <summary>
    /// Indexed by district and then by luck.Next(4), so it needs a row for each district and four
    /// roofs in each row. Outline must know the roofs, which rules out Lattice and Wheel.
    /// </summary>
    private static readonly Roof[][] BackRoofs =
    [
        [Roof.Gable, Roof.Mansard, Roof.Stepped, Roof.Dome],
        [Roof.Flat, Roof.Gable, Roof.Pagoda, Roof.Flat],
        [Roof.Glass, Roof.Slant, Roof.Spire, Roof.Deco],
        [Roof.Deco, Roof.Glass, Roof.Dome, Roof.Spire],
    ];

    // The left half of each roof as (share of the width, drop below the top) pairs, ending at the middle.
    private static readonly Dictionary<Roof, float[]> Profiles = new()
    {
        [Roof.Flat] = [0, 0],
        [Roof.Glass] = [0, 0],
        [Roof.Gable] = [0, 0.75f, -0.04f, 0.75f, 0.5f, 0],
        [Roof.Mansard] = [0, 0.6f, -0.02f, 0.6f, 0.12f, 0],
        [Roof.Stepped] = [0, 0.75f, 0.12f, 0.75f, 0.12f, 0.5f, 0.25f, 0.5f, 0.25f, 0.25f, 0.38f, 0.25f, 0.38f, 0],
        [Roof.Clock] = [0, 1, -0.07f, 1, 0.25f, 0.7f, 0.5f, 0],
        [Roof.Pagoda] = [0, 0.7f, -0.04f, 0.68f, -0.12f, 0.48f, 0.1f, 0.5f, 0.28f, 0.32f, 0.36f, 0.1f, 0.49f, 0.1f, 0.5f, 0],
        [Roof.Spire] = [0, 1.3f, 0.18f, 1.3f, 0.18f, 1, 0.46f, 0.55f, 0.5f, 0],
        [Roof.Deco] = [0, 1, 0.13f, 1, 0.13f, 0.5f, 0.29f, 0.5f, 0.29f, 0],
        [Roof.Dome] =
        [
            0, 1.15f, 0.14f, 1.15f,
            .. Enumerable.Range(0, 10).SelectMany(i => new[] { 0.5f - 0.36f * MathF.Cos(i * 0.168f), 1.05f - 0.8f * MathF.Sin(i * 0.168f) }),
            0.5f, 0,
        ],
    };

    public static Sprite Block(CityBlock block) => Picture(block.Area, pen =>
    {
        // The seed comes from the number alone, so a block looks the same each time it is painted.
        var luck = new Random(block.Number * 31);
        var tallest = block.Lots.Average(lot => lot.Height);
        // The boxes are 1 wide and start 0.8 to 1.3 apart, so they may overlap or leave gaps. The
        // last one ends before Left + Width + 0.4, inside the side margin of Area.
        for (var x = block.Left - 0.2f; x < block.Left + block.Width - 0.6f; x += 0.8f + luck.NextSingle() * 0.5f)
        {
            // The base is the average height of the lots: 2.2, 2.9 and 2.1 give 2.4, so the back
            // row stands 1.8 to 3.12 high. The cap keeps it below the picture's upper edge at 5.
            var height = Math.Min(4.5f, tallest * (0.75f + luck.NextSingle() * 0.55f));
            PaintFar(pen, BackRoofs[block.District][luck.Next(4)], SKRect.Create(x, 0, 1, height), Haze[block.District], luck);
        }

        foreach (var (lot, body) in block.Buildings())
        {
            // These two have no entry in Profiles, so Paint and Outline would throw on them.
            if (lot.Roof == Roof.Lattice)
                LandmarkPainter.Lattice(pen, body, lot.Wall);
            else if (lot.Roof == Roof.Wheel)
                LandmarkPainter.Wheel(pen, body);
            else
                Paint(pen, lot, body, block.District, luck);
        }

        // A second pass, so that a neighbour painted later cannot cover a sign.
        foreach (var (lot, body) in block.Buildings())
        {
            // Signs that differ only in colour, size or name share one place, so just the first is
            // painted: the pink cookie, not the cyan one listed after it.
            foreach (var sign in lot.Signs.DistinctBy(sign => (sign.Kind, sign.Text, sign.Y, sign.Aside)))
                SignPainter.Mount(pen, sign, lot, body);
        }
    });

    /// <summary>A building's silhouette, open along the ground. A box's Bottom is its highest y.</summary>
    public static SKPath Outline(Roof roof, SKRect body)
    {
        if (roof == Roof.Pyramid)
            return Polygon(false, body.Left, 0, body.MidX, body.Bottom, body.Right, 0);
        if (roof == Roof.Slant)
            return Polygon(false, body.Left, 0, body.Left, body.Bottom - 0.7f, body.Right, body.Bottom, body.Right, 0);

        // The shares scale with the width but the drops do not. A Gable 2 wide and 2.2 high runs
        // from (0, 0) up to (0, 1.45), out to (-0.08, 1.45) and up to (1, 2.2); the same points in
        // reverse, measured from the right, bring it down again.
        var half = Profiles[roof].Chunk(2).Select(point => (In: point[0] * body.Width, Y: body.Bottom - point[1])).Prepend((In: 0, Y: 0));
        var left = half.SelectMany(point => new[] { body.Left + point.In, point.Y });
        return Polygon(false, [.. left, .. half.Reverse().SelectMany(point => new[] { body.Right - point.In, point.Y })]);
    }

    /// <summary>A distant building: a silhouette in the haze with a few pinpricks of light.</summary>
    public static void PaintFar(CityPen pen, Roof roof, SKRect body, SKColor haze, Random luck)
    {
        using var outline = Outline(roof, body);
        pen.Canvas.Save();
        pen.Canvas.ClipPath(outline, antialias: true);
        pen.Wash(body.Left - 0.2f, 0, body.Width + 0.4f, body.Height, Light(haze, 0.1f), Dark(haze, luck.NextSingle() * 0.3f));
        for (var y = 0.3f; y < body.Height - 0.5f; y += 0.22f)
        {
            for (var x = body.Left + 0.12f; x < body.Right - 0.14f; x += 0.17f)
            {
                // A cell takes one draw when dark and three when lit; about one in four is lit.
                if (luck.Next(4) == 0)
                    pen.Box(x, y, 0.07f, 0.1f, (luck.Next(4) == 0 ? Neon.Cyan : Lamplight).WithAlpha((byte)luck.Next(40, 150)));
            }
        }

        // Lifts the clip, which would otherwise cut off whatever is painted next.
        pen.Canvas.Restore();
    }

    private static void Paint(CityPen pen, CityLot lot, SKRect body, int district, Random luck)
    {
        var modern = lot.Roof is Roof.Glass or Roof.Slant or Roof.Spire or Roof.Pyramid || (lot.Roof == Roof.Deco && district > 1);
        // The first drop in a profile is where the wall ends: a Clock 4.3 high has its eaves at
        // 3.3. Testing modern first keeps Slant and Pyramid, which have no profile, away from the
        // lookup.
        var eaves = modern || lot.Roof == Roof.Deco ? body.Height : body.Height - Profiles[lot.Roof][1];
        using var outline = Outline(lot.Roof, body);
        // The chimney comes before the roof, which then hides its foot.
        if (lot.Roof is Roof.Gable or Roof.Mansard)
            pen.Box(body.Right - 0.45f, eaves, 0.18f, 0.72f, Dark(lot.Wall, 0.45f));
        pen.Stroke(outline, Shade.WithAlpha(0x50), 0.1f);

        pen.Canvas.Save();
        pen.Canvas.ClipPath(outline, antialias: true);
        // Some profiles overhang the body, so the wash goes 0.3 past each side and the clip trims
        // it. Pagoda's 0.12 share uses all of that at a width of 2.5.
        pen.Wash(body.Left - 0.3f, 0, body.Width + 0.6f, body.Height, lot.Wall, Dark(lot.Wall, 0.42f));
        if (modern)
            CurtainWall(pen, body, district == 3 ? Lamplight : OfficeLight, luck);
        else
            Masonry(pen, lot, body, eaves, luck);
        pen.Box(body.Right - 0.16f, 0, 0.5f, body.Height, Shade.WithAlpha(0x48));
        pen.Canvas.Restore();
        pen.Stroke(outline, Light(lot.Wall, 0.3f).WithAlpha(130), 0.018f);

        if (lot.Roof == Roof.Pagoda)
        {
            // The eaves stick out past the walls, so they need the clip lifted. A Pagoda 3.5 high
            // has its wall end at 2.8 and gets two, at 1.62 and 2.24.
            for (var y = 1.62f; y < eaves - 0.3f; y += 0.62f)
                Eave(pen, body, y);
        }
        else if (lot.Roof == Roof.Clock)
            ClockFace(pen, body.MidX, eaves - 0.5f);
        else if (lot.Roof is Roof.Spire or Roof.Dome)
            pen.Bulb(body.MidX, body.Bottom, 0.035f, lot.Roof == Roof.Dome ? Lamplight : Neon.Red);
        else if (lot.Roof is Roof.Flat or Roof.Glass)
            pen.Box(body.Left - 0.04f, body.Bottom - 0.05f, body.Width + 0.08f, 0.09f, Light(lot.Wall, 0.12f), 0.02f);

        // A pyramid narrows as it rises, so its shop takes only the middle half of the base.
        var shop = lot.Roof == Roof.Pyramid ? SKRect.Inflate(body, -body.Width * 0.25f, 0) : body;
        Shop(pen, shop, lot.Signs.FirstOrDefault()?.Colour ?? lot.Wall, awning: !modern, luck);
    }

    private static void CurtainWall(CityPen pen, SKRect body, SKColor light, Random luck)
    {
        // Whole columns are stretched to fill the wall: a width of 1.9 gives 9, about 0.196 apart.
        var columns = (int)(body.Width / 0.2f);
        var pitch = (body.Width - 0.14f) / columns;
        for (var y = 0.95f; y < body.Height - 0.15f; y += 0.21f)
        {
            // One draw for a whole floor, so that some floors are nearly dark and others have up
            // to three panes in four lit.
            var busy = luck.NextSingle();
            for (var column = 0; column < columns; column++)
            {
                var pane = luck.NextSingle() < busy * 0.75f ? light.WithAlpha((byte)luck.Next(90, 235)) : DarkPane.WithAlpha(0x50);
                pen.Box(body.Left + 0.09f + column * pitch, y, pitch - 0.045f, 0.125f, pane);
            }
        }

        pen.Shape(SKColors.White.WithAlpha(0x14), body.Left, 0.8f, body.Right, 2.9f, body.Right, 3.7f, body.Left, 1.6f);
    }

    private static void Masonry(CityPen pen, CityLot lot, SKRect body, float eaves, Random luck)
    {
        for (var brick = 0; brick < 50; brick++)
            pen.Box(body.Left + luck.NextSingle() * body.Width, luck.Next((int)(eaves / 0.07f)) * 0.07f, 0.14f, 0.045f, SKColors.White.WithAlpha(0x16));
        // Flat and Deco have no space above the eaves, and the steps of Stepped are wall, so these
        // get no tiles.
        if (eaves < body.Height && lot.Roof != Roof.Stepped)
        {
            var tiles = lot.Roof switch { Roof.Dome => DomeTiles, Roof.Pagoda => PagodaTiles, _ => RoofTiles };
            pen.Wash(body.Left - 0.3f, eaves, body.Width + 0.6f, body.Height - eaves, Dark(tiles, 0.45f), Light(tiles, 0.08f));
            for (var y = eaves + 0.1f; y < body.Height; y += 0.11f)
                pen.Box(body.Left - 0.3f, y, body.Width + 0.6f, 0.014f, Shade.WithAlpha(0x38));
            pen.Box(body.Left - 0.3f, eaves - 0.05f, body.Width + 0.6f, 0.07f, Light(lot.Wall, 0.2f));
        }

        if (lot.Roof is Roof.Gable or Roof.Mansard or Roof.Stepped)
            Window(pen, body.MidX, eaves + 0.12f, 0.24f, lit: true, 0.09f);

        var columns = Math.Max(2, (int)(body.Width / 0.42f));
        // A Word sign lifts the first row of windows to clear the height that CityPlan.Word uses
        // by default.
        var first = lot.Signs.Any(sign => sign.Kind == SignKind.Word) ? 1.47f : 1.05f;
        // A clock's dial reaches down to 0.89 below the eaves. A window frame ends 0.31 above y,
        // so stopping 1.2 below keeps the two apart.
        for (var y = first; y < eaves - (lot.Roof == Roof.Clock ? 1.2f : 0.36f); y += 0.5f)
        {
            pen.Box(body.Left, y - 0.07f, body.Width, 0.025f, SKColors.White.WithAlpha(0x22));
            for (var column = 0; column < columns; column++)
                Window(pen, body.Left + (column + 0.7f) * body.Width / (columns + 0.5f), y, 0.29f, luck.Next(5) < 3, 0.03f);
        }
    }

    private static void Window(CityPen pen, float x, float y, float height, bool lit, float round)
    {
        if (lit)
            pen.Glow(x, y + height / 2, 0.3f, 0.34f, Lamplight.WithAlpha(70));
        pen.Box(x - 0.115f, y - 0.02f, 0.23f, height + 0.04f, WindowFrames, round);
        pen.Box(x - 0.09f, y, 0.18f, height, lit ? Lamplight : UnlitWindows, round);
        pen.Box(x - 0.008f, y, 0.016f, height, WindowFrames.WithAlpha(0xB0));
        pen.Box(x - 0.09f, y + height * 0.6f, 0.18f, 0.016f, WindowFrames.WithAlpha(0xB0));
    }

    private static void Shop(CityPen pen, SKRect body, SKColor accent, bool awning, Random luck)
    {
        var (left, width) = (body.Left + 0.12f, body.Width - 0.24f);
        // Centred just below the ground, the glow spills onto the pavement down to -0.5, which
        // Area's lower edge at -0.55 still holds.
        pen.Glow(body.MidX, -0.08f, body.Width * 0.62f, 0.42f, Mix(Lamplight, accent, 0.4f).WithAlpha(130));
        pen.Box(left - 0.04f, 0, width + 0.08f, 0.74f, ShopFrames);
        pen.Wash(left, 0.08f, width, 0.6f, Mix(ShopLightFoot, accent, 0.25f), awning ? ShopLight : Light(accent, 0.7f));
        var panes = Math.Max(3, (int)(width / 0.42f));
        for (var pane = 0; pane < panes; pane++)
        {
            var x = left + pane * width / panes;
            pen.Box(x - 0.015f, 0, 0.03f, 0.7f, ShopFrames);
            // One pane in three stays empty; its upright is already painted.
            if (luck.Next(3) == 0)
                continue;
            var guest = x + 0.12f + luck.NextSingle() * 0.14f;
            pen.Disc(guest, 0.38f, 0.045f, Guests.WithAlpha(0xD0));
            pen.Box(guest - 0.065f, 0.05f, 0.13f, 0.28f, Guests.WithAlpha(0xD0), 0.05f);
        }

        if (!awning)
            return;
        // Setting the lowest bit makes the count odd, so both ends get the dark stripe: a width of
        // 1.6 gives 10, then 11.
        var stripes = (int)(width / 0.15f) | 1;
        var pitch = (width + 0.16f) / stripes;
        for (var stripe = 0; stripe < stripes; stripe++)
            pen.Box(left - 0.08f + stripe * pitch, 0.58f, pitch, 0.24f, stripe % 2 == 0 ? Dark(accent, 0.3f) : AwningStripes, 0.06f);
        pen.Wash(left - 0.08f, 0.66f, width + 0.16f, 0.17f, ShopFrames.WithAlpha(0), ShopFrames.WithAlpha(0xD0));
    }

    private static void Eave(CityPen pen, SKRect body, float y)
    {
        var (left, right) = (body.Left, body.Right);
        pen.Shape(Eaves, left - 0.22f, y + 0.16f, left - 0.06f, y, right + 0.06f, y, right + 0.22f, y + 0.16f, right, y + 0.13f,
            right - 0.1f, y + 0.2f, left + 0.1f, y + 0.2f, left, y + 0.13f);
        pen.Line(Neon.Gold, 0.02f, left - 0.22f, y + 0.16f, left - 0.06f, y, right + 0.06f, y, right + 0.22f, y + 0.16f);
    }

    private static void ClockFace(CityPen pen, float x, float y)
    {
        pen.Glow(x, y, 0.9f, 0.9f, Lamplight.WithAlpha(150));
        pen.Disc(x, y, 0.39f, ClockHands);
        pen.Disc(x, y, 0.34f, ClockDial);
        for (var hour = 0; hour < 12; hour++)
            pen.Disc(x + 0.28f * MathF.Cos(hour * MathF.PI / 6), y + 0.28f * MathF.Sin(hour * MathF.PI / 6), 0.016f, ClockHands);
        // Both hands are one line bent at the centre, the short one up to the left and the long
        // one up to the right.
        pen.Line(ClockHands, 0.035f, x - 0.1f, y + 0.14f, x, y, x + 0.2f, y + 0.13f);
    }
}
