/*
 * Draws a picture of a level seen from above, with the table geometry that TableGeometry supplies.
 * Of paints the table first, then coin sectors, blocked pockets, balls and finally the cue ball,
 * so later things lie on top. At turns world points into picture points, and the painters go
 * through it for positions, while sizes are multiplied by Scale or given directly in picture
 * units.
 */
using SkiaSharp;
using static Baize.Game.TableGeometry;

namespace Baize.Game;

/// <summary>The level window's pictures: the table from above with a level's own layout on it.</summary>
public static class LevelPictures
{
    private const float Width = 1040;
    private const float Height = 540;

    /// <summary>Picture units to a world unit.</summary>
    private const float Scale = 100;

    /// <summary>Larger than life, so that a layout reads at a glance.</summary>
    private const float BallSize = 13.5f;

    /// <summary>Makes the pictures answer to their resource paths, by the level's number.</summary>
    internal static void Provide() => Resources.Provide(
        "ScreenLevels/", rest => int.TryParse(rest, out var number) && LevelCatalogue.Find(number) is { } level ? Of(level) : null);

    public static Sprite Of(LevelDesign level) => new(Width, Height, canvas =>
    {
        PaintTable(canvas);
        var isCoins = level.Target == eTarget.CoinsStrike;
        if (isCoins)
            PaintSectors(canvas);
        // ClosedPockets counts from 1 while the index starts at 0. In a coin level each pocket is
        // blocked, whatever the list says.
        foreach (var pocket in Pockets.Where((_, i) => isCoins || level.ClosedPockets.Contains(i + 1)))
            PaintBlocker(canvas, pocket);
        // Texture counts from 0 and ball numbers from 1, so texture 7 is the solid 8 and texture 8
        // is the striped 9.
        foreach (var ball in level.Balls)
            PaintBall(canvas, ball.Position, BallFaces.ColorOf(ball.Texture + 1), striped: ball.Texture >= 8);

        // Coin levels use this fixed spot near the lower cushion and ignore the level's own cue
        // ball.
        var cueBall = isCoins ? new Vector2(-3.7f, Bottom + 0.8f) : level.CueBall;
        canvas.Circle(At(cueBall).X, At(cueBall).Y, BallSize + 9, Brush.Line(Palette.Cyan.WithAlpha(0.8f), 2.5f));
        PaintBall(canvas, cueBall, Palette.Balls.Ivory, striped: false);
    });

    /// <summary>
    /// The table's middle lands at (520, 270). Y is flipped because a canvas counts downwards: a
    /// point one unit right of and above the middle becomes (620, 170).
    /// </summary>
    private static (float X, float Y) At(Vector2 point) => (Width / 2 + point.X * Scale, Height / 2 - (point.Y - MiddleY) * Scale);

    /// <summary>The rectangle that lies so far outside the cushions' noses.</summary>
    private static SKRect Around(float margin)
    {
        // Takes the upper left and lower right corners in world terms, so that after the flip the
        // rectangle still has its top above its bottom.
        var (from, to) = (At(new Vector2(Left - margin, Top + margin)), At(new Vector2(Right + margin, Bottom - margin)));
        return new SKRect(from.X, from.Y, to.X, to.Y);
    }

    private static void PaintTable(SKCanvas canvas)
    {
        var (rails, bed, wood) = (Around(0.55f), Around(CushionDepth), Palette.Levels.PictureRails);
        canvas.Box(rails, 40, Brush.Linear(0, 0, Width / 3, Height, wood.Lighter(0.12f), wood, wood.Darker(0.35f)));
        canvas.Box(Around(0.52f), 37, Brush.Line(wood.Lighter(0.45f).WithAlpha(0.6f), 2));
        canvas.Box(bed, 0, Brush.Radial(Width / 2, Height / 2, 540, Palette.Cloth.Lighter(0.06f), Palette.Cloth, Palette.ClothShade));
        var head = At(new Vector2(HeadStringX, Top)).X;
        canvas.Line(head, bed.Top, head, bed.Bottom, 1.5f, Color.White.WithAlpha(0.14f));
        foreach (var cushion in Cushions)
        {
            (float, float)[] outline = [At(cushion.BackFrom), At(cushion.NoseFrom), At(cushion.NoseTo), At(cushion.BackTo)];
            // Clipped to the bed so that the cushion's shadow does not spill onto the wood; the
            // cushion is then filled over its inner half.
            using (canvas.Inside(bed, 0))
                canvas.Polygon(Brush.Line(Color.Black.WithAlpha(0.5f), 8).Blurred(5), outline);
            canvas.Polygon(Palette.Cloth.Darker(0.1f), outline);
            var along = Vector2.Normalize(cushion.NoseTo - cushion.NoseFrom);
            // Turning along a quarter to the left must point away from the bed, so the noses have
            // to run clockwise round the table. A nose going right along the top gives (0, 1),
            // outwards, and puts the diamonds 0.37 behind it.
            var middle = (cushion.NoseFrom + cushion.NoseTo) / 2 + new Vector2(-along.Y, along.X) * 0.37f;
            foreach (var (x, y) in new[] { -1, 0, 1 }.Select(step => At(middle + along * (step * Right / 4))))
                canvas.Polygon(Palette.Levels.PictureDiamonds.WithAlpha(0.85f), (x - 5, y), (x, y - 5), (x + 5, y), (x, y + 5));
        }
        // Painted after the cushions, so that the holes cut into their ends.
        foreach (var pocket in Pockets)
        {
            var (x, y) = At(pocket.Centre);
            canvas.Circle(x, y, pocket.Radius * Scale, Brush.Radial(x, y, pocket.Radius * Scale, Color.Black, Color.Black, Palette.Night));
        }
    }

    private static void PaintSectors(SKCanvas canvas)
    {
        // Zip pairs sectors with their art by position, so both lists must keep the same order.
        foreach (var (sector, art) in CoinSector.All.Zip(TrickTableArt.Sectors))
        {
            var (x, y) = At(sector.Centre);
            canvas.Picture(art.LitField, x, y, sector.Size.X * Scale, sector.Size.Y * Scale);
            // Turns the figure on its side about the sector's centre. The turn is undone at the
            // end of each round, so the next field is painted upright.
            using var turned = canvas.Moved(x, y, -90);
            canvas.Picture(art.Figure, 0, 0, 176, 72);
        }
    }

    private static void PaintBlocker(SKCanvas canvas, PocketShape pocket)
    {
        var (from, to) = (At(pocket.MouthFrom), At(pocket.MouthTo));
        canvas.Line(from.X, from.Y, to.X, to.Y, 16, Brush.Soft(Palette.Rubies, 8));
        canvas.Line(from.X, from.Y, to.X, to.Y, 10, Palette.Rubies.Lighter(0.2f));
    }

    private static void PaintBall(SKCanvas canvas, Vector2 centre, Color color, bool striped)
    {
        var (x, y) = At(centre);
        canvas.Circle(x + 2, y + 4, BallSize, Brush.Soft(Color.Black.WithAlpha(0.55f), 3));
        canvas.Circle(x, y, BallSize, striped ? Palette.Balls.Ivory : color);
        // A square whose corner radius is half its side is a circle, so this clip keeps the band
        // below within the ball.
        using var inside = canvas.Inside(new SKRect(x - BallSize, y - BallSize, x + BallSize, y + BallSize), BallSize);
        // On a solid ball the band has the body's own colour and disappears; only on an ivory body
        // does it show as a stripe. The ivory spot likewise vanishes on the cue ball.
        canvas.Box(x - BallSize, y - BallSize * 0.6f, 2 * BallSize, BallSize * 1.2f, 0, color);
        canvas.Circle(x, y, BallSize * 0.36f, Palette.Balls.Ivory);
        canvas.Circle(x, y, BallSize, Brush.Radial(x - 4, y - 5, BallSize * 1.5f, Color.Clear, Color.Clear, Color.Black.WithAlpha(0.55f)));
        canvas.Circle(x - 5, y - 6, 2.5f, Brush.Soft(Color.White.WithAlpha(0.9f), 1));
    }
}
