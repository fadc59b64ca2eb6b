/*
 * Paints one city's view, emblem and cup from two colours, an icon and a landmark routine. The
 * constructor ties each sprite to its paint method. PaintView does the main work and can also be
 * called directly with another box; it paints from back to front, so each layer covers the one
 * before: sky, stars, glow, two rows of houses, landmarks, water and glints.
 */
using SkiaSharp;

namespace Baize.Game;

/// <summary>A city's pictures: its skyline across the water at night, and the emblem and cup that are won there.</summary>
public sealed class CityArt
{
    private static readonly Color Gold = Palette.Coins;
    private readonly Color dusk;
    private readonly Action<Mason> landmarks;
    private readonly string icon;

    internal CityArt(int light, int dusk, string icon, Action<Mason> landmarks)
    {
        (Light, this.dusk, this.icon, this.landmarks) = (Color.Hex(light), Color.Hex(dusk), icon, landmarks);
        Backdrop = Sprite.Stretchy(PaintBackdrop, opaque: true);
        Emblem = new Sprite(200, 220, PaintEmblem) { Bleed = 24 };
        Cup = new Sprite(300, 380, PaintCup) { Bleed = 50 };
    }

    public Color Light { get; }

    /// <summary>The view behind a whole screen, dimmed so that panels stand out.</summary>
    public Sprite Backdrop { get; }

    public Sprite Emblem { get; }

    public Sprite Cup { get; }

    private Sprite Icon => Resources.Sprite($"Icons/{icon}-fill");

    /// <summary>Fills the box with the view, standing on <paramref name="waterline"/> at the given scale.</summary>
    public void PaintView(SKCanvas canvas, SKRect box, float waterline, float scale)
    {
        // The seed is the sum of the icon name's character codes ("ab" gives 97 + 98 = 195), so a
        // city gets the same stars and houses at each repaint. An extra draw from random shifts
        // everything painted after it.
        var random = new Random(icon.Sum(letter => letter));
        var sky = Brush.Vertical(box.Top, waterline, Palette.NightDark, Color.Lerp(Palette.Night, dusk, 0.4f), dusk);
        canvas.Box(box, 0, sky);
        // The count follows the box's shape: 1920 by 1080 gives 107 stars.
        for (var i = 0; i < 60 * box.Width / box.Height; i++)
        {
            var star = Color.White.WithAlpha(0.2f + 0.7f * random.NextSingle());
            canvas.Circle(box.Left + box.Width * random.NextSingle(), box.Top + waterline * 0.7f * random.NextSingle(), 1.6f * scale, star);
        }

        using var moved = canvas.Moved(box.MidX, waterline, scale: scale);
        // Half the box's width in scaled units, plus 60 to spare at each side. From here on the
        // origin is the middle of the waterline, and the flip below makes heights count upwards.
        var reach = box.Width / scale / 2 + 60;
        var depth = (box.Bottom - waterline) / scale;
        canvas.Scale(1, -1);
        canvas.Circle(0, 120, 520, Brush.Radial(0, 120, 520, Light.WithAlpha(0.4f), Light.WithAlpha(0)));
        // The far row is taller and paler; the nearer, lower and darker one is painted over it,
        // leaving the far roofs showing above.
        PaintDistance(canvas, random, reach, Color.Lerp(dusk, Palette.Night, 0.45f), 1.25f);
        PaintDistance(canvas, random, reach, Color.Lerp(dusk, Palette.NightDark, 0.78f), 0.75f);
        landmarks(new Mason(canvas, Light));

        // Painted after the landmarks, so the water hides whatever they draw below the waterline.
        canvas.Box(-reach, -depth - 2, 2 * reach, depth + 2, 0, Brush.Vertical(0, -depth, dusk.Darker(0.5f), Palette.NightDark));
        canvas.Line(-reach, 0, reach, 0, 3, Light.Lighter(0.4f));
        for (var i = 0; i < reach / 3; i++)
        {
            // Adding two random numbers gathers the glints around the middle. The power pulls them
            // up to the waterline: 0.5 becomes about 0.33. They also fade with depth.
            var (x, down) = (reach * (random.NextSingle() + random.NextSingle() - 1), MathF.Pow(random.NextSingle(), 1.6f));
            var glint = (i % 3 == 0 ? Gold : Light).WithAlpha(0.55f * (1 - down));
            canvas.Oval(x, -6 - down * depth, 10 + 40 * random.NextSingle(), 1.6f, glint);
        }
    }

    private static void PaintDistance(SKCanvas canvas, Random random, float reach, Color color, float tallness)
    {
        // Houses are at least 36 wide and the step takes back at most 6, so x always advances.
        // Neighbours overlap by up to 6 or stand up to 7 apart. The height factor is 1 up to 380
        // from the middle, 1.5 at 490 and 2 from 600 on.
        for (var x = -reach; x < reach;)
        {
            // The town stays low behind the landmarks and rises to either side of them.
            var (width, height) =
                (random.Next(36, 76), random.Next(50, 150) * tallness * (1 + Math.Clamp((Math.Abs(x) - 380) / 220, 0, 1)));
            canvas.Box(x, 0, width, height, 0, color);
            for (var i = 0; i < height / 12; i++)
                canvas.Box(x + 6 + 10 * random.Next(width / 10 - 1), 14 * random.Next((int)height / 14), 4, 7, 0, Gold.WithAlpha(0.45f));
            x += width + random.Next(-6, 8);
        }
    }

    private void PaintBackdrop(SKCanvas canvas, SKRect box)
    {
        // The smaller ratio wins, so at least 860 units of height and 1200 of width fit: 1920 by
        // 1080 gives about 1.26, 1080 by 1920 gives 0.9.
        PaintView(canvas, box, box.Height * 0.74f, Math.Min(box.Height / 860, box.Width / 1200));
        var veil = Palette.NightDark;
        canvas.Box(box, 0, Brush.Radial(box.MidX, box.MidY, box.Width * 0.62f, veil.WithAlpha(0.42f), veil.WithAlpha(0.72f)));
    }

    private void PaintEmblem(SKCanvas canvas)
    {
        const string shield = "M100 6 Q140 30 188 28 Q200 160 100 214 Q0 160 12 28 Q60 30 100 6Z";
        canvas.Shape(shield, Brush.Soft(Color.Black.WithAlpha(0.7f), 7));
        canvas.Shape(shield, Brush.Linear(20, 0, 180, 220, Gold.Lighter(0.7f), Gold, Gold.Darker(0.45f)));
        // At 0.85 the shield is 30 narrower, and moving it by half of that leaves an even gold
        // rim. The icon is drawn after the block, back in full-size coordinates.
        using (canvas.Moved(15, 16, scale: 0.85f))
        {
            canvas.Shape(shield, Brush.Vertical(0, 220, Light.Darker(0.1f), Light.Darker(0.7f)));
            canvas.Shape("M100 6 Q60 30 12 28 Q0 160 100 214Z", Color.White.WithAlpha(0.13f));
        }
        // The dark copy, 5 units lower, goes first and serves as the icon's shadow.
        canvas.Picture(Icon, 100, 108, 104, 104, Color.Black.WithAlpha(0.4f));
        canvas.Picture(Icon, 100, 103, 104, 104, Gold.Lighter(0.8f));
    }

    private void PaintCup(SKCanvas canvas)
    {
        var metal = Brush.Horizontal(60, 240, Gold.Darker(0.4f), Gold.Lighter(0.8f), Gold, Gold.Darker(0.5f)).Stops(0, 0.28f, 0.55f, 1);
        canvas.Circle(150, 150, 120, Brush.Soft(Light.WithAlpha(0.55f), 26));
        // The handles come before the bowl, which then covers their inner ends.
        canvas.Shape("M70 60 C-15 40 5 165 105 185 M230 60 C315 40 295 165 195 185",
            Brush.Vertical(40, 190, Gold.Lighter(0.5f), Gold.Darker(0.3f)).Stroke(15));
        canvas.Shape("M58 28 H242 C246 140 215 205 168 226 Q156 280 205 302 H95 Q144 280 132 226 C85 205 54 140 58 28Z", metal);
        canvas.Box(48, 16, 204, 22, 11, metal);
        canvas.Box(122, 226, 56, 16, 8, metal);
        canvas.Box(78, 300, 144, 58, 8, Brush.Horizontal(78, 222, Light.Darker(0.7f), Light.Darker(0.35f), Light.Darker(0.8f)));
        canvas.Box(62, 354, 176, 20, 8, metal);
        canvas.Box(112, 317, 76, 24, 4, metal);
        canvas.Circle(150, 116, 56, Gold.Darker(0.45f));
        // A radius 5 smaller than the disc beneath leaves a dark gold ring around the medallion.
        canvas.Circle(150, 116, 51, Brush.Vertical(66, 166, Light, Light.Darker(0.65f)));
        canvas.Picture(Icon, 150, 116, 68, 68);
    }
}
