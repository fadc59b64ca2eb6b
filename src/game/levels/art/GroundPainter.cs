/*
 * Paints the strip of ground in tiles that are made separately and still join up. Tile lays
 * paving, water, beds, road and furniture in that order, each layer covering the last. The road's
 * curve and the furniture plots are worked out once for the whole map, and a tile picks from them
 * what falls near its own area. Randomness is seeded from a constant or from a thing's own
 * position, not from the tile, so whatever straddles a border comes out the same on both sides. Y
 * grows upwards, and the ground lies below 0.
 */
using SkiaSharp;
using static Baize.Game.CityPen;
using static Baize.Game.Palette.NightCity;

namespace Baize.Game;

/// <summary>Paints the ground in front of the buildings: paving, the river, the winding road and what stands beside it.</summary>
public static class GroundPainter
{
    /// <summary>
    /// Height of the waterline along the basin east of the river. Water draws the shore with it and
    /// FindPlots keeps furniture above it, so both follow when it changes.
    /// </summary>
    private const float Quay = -4.3f;
    private const float RoadWidth = 0.78f;

    /// <summary>
    /// Must stay above Plots: static fields are set in textual order, and FindPlots reads Road.
    /// </summary>
    private static readonly Vector2[] Road = TraceRoad();
    private static readonly Vector2[] Plots = FindPlots();

    public static Sprite Tile(SKRect area) => Picture(area, pen =>
    {
        // Things are drawn up to 1.5 beyond the tile, because an object centred just outside can
        // still reach into it. A tile from 0 to 4.1 paints from -1.5 to 5.6.
        var (left, right) = (area.Left - 1.5f, area.Right + 1.5f);
        Pave(pen, left, right);
        Water(pen, left, right);
        // Where keeps the order of Plots, farthest first, which the overlapping of the furniture
        // relies on.
        var plots = Plots.Where(plot => plot.X > left && plot.X < right).ToArray();
        // The beds go under the road and the furniture over it, hence two passes over the same
        // plots.
        foreach (var plot in plots)
        {
            pen.Oval(plot.X, plot.Y + 0.05f, 0.56f, 0.3f, Light(Blend(Paving, plot.X), 0.1f));
            pen.Oval(plot.X, plot.Y + 0.07f, 0.51f, 0.26f, Beds);
        }

        PaintRoad(pen, left, right);
        foreach (var plot in plots)
            Furnish(pen, plot);
        // Comes last so that the darkness along the lower edge also covers the road and the
        // furniture there.
        pen.Wash(left, -5.1f, right - left, 1, Darkness.WithAlpha(0x90), Darkness.WithAlpha(0));
    });

    // A district's colour, running into its neighbour's near the border.
    private static SKColor Blend(SKColor[] colours, float x)
    {
        // Looks two units to either side, so the mix runs over four units centred on the border.
        // With a border at 10, x = 9 sees both districts and gives (9 + 2 - 10) / 4 = 0.25 of the
        // eastern colour, x = 10 gives half, and from 12 on both looks agree.
        var (west, east) = (CityPlan.DistrictAt(x - 2), CityPlan.DistrictAt(x + 2));
        return Mix(colours[west], colours[east], west == east ? 0 : (x + 2 - CityPlan.Borders[east]) / 4);
    }

    private static void Pave(CityPen pen, float left, float right)
    {
        // Columns are half a unit wide and counted from the map's zero, not from the tile's edge,
        // so neighbouring tiles share the same grid.
        for (var column = (int)MathF.Floor(left * 2); column < right * 2; column++)
        {
            // The column number is the seed, so a column repeats exactly in the next tile. Random
            // takes the absolute value of a negative seed, which would mirror columns around zero;
            // the added million keeps seeds positive down to column -126, or x = -63.
            var (x, luck) = (column / 2f, new Random(column * 7919 + 1_000_000));
            var colour = Blend(Paving, x);
            pen.Wash(x, -5.1f, 0.52f, 5.1f, Dark(colour, 0.5f), Dark(colour, 0.1f));
            // Odd rows shift by a quarter unit to break the joints. Slabs lie to the left of x,
            // over columns already washed, so that the next column's wash cannot cover them.
            for (var row = 0; row < 20; row++)
                pen.Box(x - 0.5f + row % 2 * -0.25f, -0.58f - row * 0.235f, 0.46f, 0.2f, colour.WithAlpha((byte)luck.Next(30, 130)), 0.05f);
            pen.Wash(x, -0.3f, 0.52f, 0.34f, Light(colour, 0.16f), colour);
            pen.Box(x, -0.3f, 0.015f, 0.3f, Darkness.WithAlpha(0x40));
            pen.Wash(x, -0.36f, 0.52f, 0.06f, Dark(colour, 0.6f), Dark(colour, 0.4f));
        }
    }

    private static void Water(CityPen pen, float left, float right)
    {
        const float West = CityPlan.RiverLeft, East = CityPlan.RiverRight;
        var end = CityPlan.Borders[2];
        // The bank starts about one unit west of West and right already includes the margin of
        // 1.5, so a tile that leaves here misses no shore.
        if (right < West || left > end)
            return;

        // Follows the river up to its far end at -0.2, down the east bank, then along the low
        // basin that stretches to the district's end.
        using var shore = Polygon(true, West - 0.9f, -5.2f, West + 0.3f, -0.2f, East - 0.3f, -0.2f, East + 0.3f, Quay + 0.5f, East + 0.9f, Quay,
            end - 2, Quay, end - 1, -5.2f);
        // Stroked before the water is laid, which hides the inner half and leaves a rim of 0.1
        // outside the shore.
        pen.Stroke(shore, QuayEdge, 0.2f);
        pen.Canvas.Save();
        pen.Canvas.ClipPath(shore, antialias: true);
        pen.Wash(left, -5.2f, right - left, 5.1f, River);
        // Every tile runs through all 2600 ripples from the same seed. The four draws come before
        // the visibility test; testing first would shift the sequence and ripples would no longer
        // match across tiles.
        var luck = new Random(5);
        SKColor[] lights = [Lamplight, Neon.Cyan, Neon.Pink, Lamplight];
        for (var ripple = 0; ripple < 2600; ripple++)
        {
            // Ripples gather in 75 streaks 0.72 apart, and a streak keeps one colour, so they read
            // as reflections of single lights.
            var (streak, y) = (luck.Next(75), -0.3f - luck.NextSingle() * 4.8f);
            var (x, width) = (West - 1 + streak * 0.72f + luck.NextSingle() * 0.2f, 0.12f + luck.NextSingle() * 0.42f);
            if (x > left && x < right)
                pen.Box(x - width / 2, y, width, 0.028f, lights[streak % 4].WithAlpha((byte)(40 + ripple % 5 * 24)), 0.014f);
        }

        // Still clipped to the shore, so only the inner half of this stroke shows, as a shadow on
        // the water.
        pen.Stroke(shore, Darkness.WithAlpha(0x80), 0.16f);
        pen.Canvas.Restore();
        // The clip is lifted first, so a boat's glow and hull may reach over the shore.
        Boat(pen, 32.4f, -1.05f);
        Boat(pen, 33.8f, -4.3f);
        for (var x = East + 4; x < end - 3; x += 6.3f)
            Boat(pen, x, -4.82f);
    }

    private static void Boat(CityPen pen, float x, float y)
    {
        pen.Glow(x, y - 0.05f, 0.9f, 0.2f, Lamplight.WithAlpha(110));
        pen.Box(x - 0.4f, y + 0.12f, 0.7f, 0.24f, BoatHull, 0.04f);
        pen.Box(x - 0.47f, y + 0.34f, 0.84f, 0.06f, RedSteel, 0.03f);
        for (var port = 0; port < 4; port++)
            pen.Box(x - 0.34f + port * 0.155f, y + 0.2f, 0.11f, 0.1f, Portholes);
        // The hull comes last and hides the foot of the cabin; its higher, longer end is on the
        // right.
        pen.Shape(Keel, x - 0.62f, y + 0.16f, x + 0.72f, y + 0.2f, x + 0.48f, y, x - 0.52f, y);
    }

    private static void PaintRoad(CityPen pen, float left, float right)
    {
        // Takes one point beyond each edge so that the line runs through the tile's border instead
        // of stopping short. A search that finds nothing gives -1, which the bounds turn into
        // index 0.
        var first = Math.Max(0, Array.FindIndex(Road, point => point.X > left) - 1);
        var last = Math.Min(Road.Length - 1, Array.FindLastIndex(Road, point => point.X < right) + 1);
        using var path = Polygon(false, [.. Road[first..(last + 1)].SelectMany(point => new[] { point.X, point.Y })]);
        // The kerb's colour changes with x, so it is sampled at 12 evenly spaced stops, matching
        // the even spacing of a gradient without positions.
        SKColor[] kerbs = [.. Enumerable.Range(0, 12).Select(stop => Blend(Kerbs, float.Lerp(left, right, stop / 11f)))];
        using var shader = SKShader.CreateLinearGradient(new(left, 0), new(right, 0), kerbs, SKShaderTileMode.Clamp);
        // Strokes 1.28, 1.06 and 0.86 wide, from faint to nearly solid, make a soft verge. The
        // road laid over them leaves 0.04 of the last one showing on each side.
        foreach (var (margin, alpha) in new (float, byte)[] { (0.5f, 14), (0.28f, 30), (0.08f, 235) })
        {
            using var paint = new SKPaint { Shader = shader, Color = SKColors.White.WithAlpha(alpha), IsAntialias = true, IsStroke = true };
            paint.StrokeWidth = RoadWidth + margin;
            paint.StrokeJoin = SKStrokeJoin.Round;
            pen.Canvas.DrawPath(path, paint);
        }

        pen.Stroke(path, RoadEdge, RoadWidth);
        pen.Stroke(path, RoadSurface, RoadWidth - 0.14f);
        // Starts at a multiple of three in the whole road's numbering, so dashes fall on the same
        // points in every tile: first = 7 gives 9. Stopping before last keeps index + 1 in range.
        for (var index = first + (3 - first % 3); index < last; index += 3)
            pen.Line(RoadMarks.WithAlpha(0xB0), 0.035f, Road[index].X, Road[index].Y, Road[index + 1].X, Road[index + 1].Y);
    }

    private static void Furnish(CityPen pen, Vector2 plot)
    {
        var (x, y) = (plot.X, plot.Y);
        // Seeded by the spot, so a plot gets the same furniture in each tile that draws it.
        var luck = new Random((int)(x * 977 + y * 131) + 100_000);
        var district = CityPlan.DistrictAt(x);
        // Of seven equal chances two are lamps. In district 1 both 2 and 3 give a stall; elsewhere
        // 2 gives a fountain and 3 falls through to the greenery.
        switch (luck.Next(7))
        {
            case 0 or 1:
                Lamp(pen, x, y, district == 2 ? Neon.Cyan : Lamplight);
                break;
            case 2 when district == 1:
            case 3 when district == 1:
                Stall(pen, x, y, luck.Next(2) == 0 ? Neon.Red : Neon.Orange);
                break;
            case 2:
                Fountain(pen, x, y, district == 3 ? Neon.Pink : Neon.Cyan);
                break;
            default:
                if (district == 3)
                    Palm(pen, x, y, luck.NextSingle() * 0.3f - 0.15f);
                else
                    Tree(pen, x, y, Leaves[district], luck);
                break;
        }
    }

    private static void Lamp(CityPen pen, float x, float y, SKColor light)
    {
        pen.Glow(x, y + 0.05f, 1.1f, 0.6f, light.WithAlpha(110));
        pen.Line(LampPosts, 0.045f, x, y + 0.05f, x, y + 0.7f);
        pen.Line(LampPosts, 0.03f, x - 0.16f, y + 0.72f, x - 0.12f, y + 0.6f, x + 0.12f, y + 0.6f, x + 0.16f, y + 0.72f);
        pen.Bulb(x - 0.16f, y + 0.75f, 0.055f, light);
        pen.Bulb(x + 0.16f, y + 0.75f, 0.055f, light);
    }

    private static void Tree(CityPen pen, float x, float y, SKColor leaves, Random luck)
    {
        pen.Oval(x + 0.06f, y + 0.05f, 0.32f, 0.12f, Darkness.WithAlpha(0x70));
        pen.Line(TreeTrunks, 0.08f, x, y + 0.07f, x, y + 0.45f);
        // Each layer is smaller, lighter and a little further up and left, so the crown looks lit
        // from that side. Reach shrinks 0.21, 0.165, 0.12 while the darkening falls 0.5, 0.26,
        // 0.02.
        for (var layer = 0; layer < 3; layer++)
        {
            for (var clump = 0; clump < 6; clump++)
            {
                // Six steps of 1.05 radians make about one full turn, with a random nudge for each
                // clump.
                var (angle, reach) = (clump * 1.05f + luck.NextSingle(), 0.21f - layer * 0.045f);
                pen.Disc(x - layer * 0.04f + reach * MathF.Cos(angle), y + 0.58f + layer * 0.05f + reach * 0.75f * MathF.Sin(angle),
                    0.18f - layer * 0.035f, Dark(leaves, 0.5f - layer * 0.24f));
            }
        }

        for (var bulb = 0; bulb < 4; bulb++)
            pen.Bulb(x - 0.25f + bulb * 0.16f, y + 0.45f + luck.NextSingle() * 0.3f, 0.014f, Lamplight);
    }

    private static void Palm(CityPen pen, float x, float y, float lean)
    {
        pen.Glow(x, y + 0.1f, 0.5f, 0.3f, Neon.Gold.WithAlpha(120));
        pen.Line(PalmTrunks, 0.065f, x, y + 0.07f, x + lean * 0.3f, y + 0.42f, x + lean, y + 0.75f);
        // Drooping fronds come first and rising ones last, so the upper fronds overlap the lower.
        foreach (var angle in new[] { -0.35f, 3.5f, 0.3f, 2.85f, 1, 2.1f })
        {
            var (top, reach, lift) = (y + 0.75f, 0.44f * MathF.Cos(angle), 0.32f * MathF.Sin(angle));
            // Rising fronds are darkened less: about 0.06 at angle 1 against 0.33 at -0.35.
            pen.Shape(Dark(Leaves[3], 0.25f - lift * 0.7f), x + lean, top, x + lean + reach * 0.5f, top + lift * 0.6f + 0.1f, x + lean + reach,
                top + lift - 0.08f, x + lean + reach * 0.55f, top + lift * 0.5f - 0.03f);
        }
    }

    private static void Fountain(CityPen pen, float x, float y, SKColor water)
    {
        pen.Glow(x, y + 0.2f, 0.85f, 0.6f, water.WithAlpha(110));
        pen.Oval(x, y + 0.06f, 0.44f, 0.21f, FountainBasin);
        pen.Oval(x, y + 0.11f, 0.44f, 0.19f, FountainRim);
        pen.Oval(x, y + 0.11f, 0.37f, 0.145f, Dark(water, 0.25f));
        foreach (var reach in new[] { -0.28f, -0.13f, 0.13f, 0.28f })
        {
            var jet = Enumerable.Range(0, 9).Select(step => step / 8f);
            // t * (1 - t) is a parabola that is zero at both ends and 0.25 in the middle, so a jet
            // leaves the centre and lands reach away at the same height. The outer jets rise 0.39,
            // the inner ones about 0.5.
            pen.Line(Light(water, 0.65f), 0.02f, [.. jet.SelectMany(t => new[] { x + reach * t, y + 0.12f + (2.4f - Math.Abs(reach) * 3) * t * (1 - t) })]);
        }
    }

    private static void Stall(CityPen pen, float x, float y, SKColor cloth)
    {
        pen.Glow(x, y + 0.2f, 0.95f, 0.65f, Lamplight.WithAlpha(120));
        pen.Wash(x - 0.3f, y + 0.22f, 0.6f, 0.3f, ShopLightFoot, ShopLight);
        // The figure is drawn before the counter, which hides its lower part.
        pen.Disc(x, y + 0.39f, 0.05f, Guests);
        pen.Box(x - 0.08f, y + 0.2f, 0.16f, 0.14f, Guests, 0.05f);
        pen.Box(x - 0.34f, y, 0.68f, 0.24f, StallCounter, 0.03f);
        for (var stripe = 0; stripe < 7; stripe++)
            pen.Box(x - 0.42f + stripe * 0.12f, y + 0.49f, 0.12f, 0.2f, stripe % 2 == 0 ? cloth : StallStripes, 0.04f);
    }

    // A smooth curve through the route's points, sampled about every tenth of a unit.
    private static Vector2[] TraceRoad()
    {
        var points = MapRoute.RoadPoints().ToArray();
        // The direction through a point is the average of the segments meeting there; at either
        // end the missing one counts as zero. Neighbouring points must differ, since normalizing a
        // zero vector gives NaN.
        Vector2 Heading(int index) => Vector2.Normalize(
            (index > 0 ? Vector2.Normalize(points[index] - points[index - 1]) : default)
            + (index < points.Length - 1 ? Vector2.Normalize(points[index + 1] - points[index]) : default));

        var road = new List<Vector2>();
        for (var index = 0; index < points.Length - 1; index++)
        {
            var (from, to) = (points[index], points[index + 1]);
            var length = Vector2.Distance(from, to);
            // Control points of a cubic Bézier curve, a third of the length along each heading.
            // Adjoining segments share the heading at their common point, so the road has no kink
            // there.
            var (lead, trail) = (from + Heading(index) * length / 3, to - Heading(index + 1) * length / 3);
            // A segment shorter than a ninth of a unit gets no steps and adds no points.
            var steps = (int)(length * 9);
            // Stops short of t = 1, because the next segment's first step supplies that point; a
            // duplicate would make a dash of no length.
            for (var step = 0; step < steps; step++)
            {
                var (t, rest) = (step / (float)steps, 1 - step / (float)steps);
                road.Add(rest * rest * rest * from + 3 * rest * t * (rest * lead + t * trail) + t * t * t * to);
            }
        }

        return [.. road];
    }

    // Spots on dry land that keep clear of the road and of each other, the farthest first so that near things overlap them.
    private static Vector2[] FindPlots()
    {
        var luck = new Random(3);
        var plots = new List<Vector2>();
        // Road points grouped by whole units of x, so a spot is checked against three columns, not
        // the whole road. A column without road yields an empty sequence.
        var nearby = Road.ToLookup(point => (int)MathF.Floor(point.X));
        for (var x = MapRoute.Left; x < MapRoute.Right; x += 0.08f)
        {
            var spot = new Vector2(x, -4.8f + luck.NextSingle() * 3.8f);
            // The river's width with its banks is wet at any height; east of it, up to the border,
            // only spots below -3.9 are.
            var wet = x > CityPlan.RiverLeft - 1.5f && (x < CityPlan.RiverRight + 1 || (x < CityPlan.Borders[2] && spot.Y < Quay + 0.4f));
            var road = Enumerable.Range((int)MathF.Floor(x) - 1, 3).SelectMany(column => nearby[column]);
            // X only grows, so the latest plots are the nearest ones. Road distance is taken from
            // 0.3 above the foot, since furniture stands upwards: road directly above must be over
            // 1.38 away, directly below over 0.78.
            if (!wet && plots.TakeLast(8).All(plot => Vector2.Distance(plot, spot) > 1.25f)
                && road.All(point => Vector2.Distance(point, spot + new Vector2(0, 0.3f)) > 1.08f))
            {
                plots.Add(spot);
            }
        }

        return [.. plots.OrderByDescending(plot => plot.Y)];
    }
}
