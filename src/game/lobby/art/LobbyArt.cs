/*
 * Builds sprites from a size and a painter that draws in the sprite's own units. Glows and shadows
 * are painted first, so that the crisp shape covers their middle. The sprites that need no city
 * are static fields made once, while Card makes one for a city when first asked and keeps it in
 * Cards. The stage lights seed their random numbers from the colour, so a repainted backdrop looks
 * the same.
 */
using SkiaSharp;

namespace Baize.Game;

/// <summary>The pictures of the cards, lobbies and result screens that belong to no one city.</summary>
internal static class LobbyArt
{
    public const float CardRadius = 48;

    public static readonly Sprite Versus = new(300, 300, canvas =>
    {
        const string bolt = "M205 0 L105 140 L150 150 L95 300 L200 135 L155 125Z";
        canvas.Shape(bolt, Brush.Soft(Palette.Magenta, 20));
        canvas.Shape(bolt, Brush.Vertical(0, 300, Palette.Cyan, Palette.Magenta));
        canvas.Write("V", 92, 128, Lettering.Gold.Sized(190));
        canvas.Write("S", 208, 172, Lettering.Gold.Sized(190));
    })
    { Bleed = 60 };

    public static readonly Sprite Crown = new(240, 170, canvas =>
    {
        const string crown = "M36 150 L14 48 L76 92 L120 18 L164 92 L226 48 L204 150Z";
        canvas.Shape(crown, Brush.Soft(Palette.Coins, 16));
        canvas.Shape(crown, Brush.Vertical(20, 150, Palette.Coins.Lighter(0.7f), Palette.Coins, Palette.Coins.Darker(0.3f)));
        // The balls sit on the crown's three points, 2 above the tips in the path, so they must
        // follow any change to it.
        foreach (var (x, y) in new[] { (14, 46), (120, 16), (226, 46) })
            canvas.Circle(x, y, 13, Palette.Coins.Lighter(0.7f));
        canvas.Box(26, 126, 188, 42, 10, Brush.Vertical(126, 168, Palette.Rubies, Palette.Rubies.Darker(0.45f)));
        canvas.Write("WINNER", 120, 147, Lettering.Button.Sized(32));
        canvas.Circle(120, 92, 13, Palette.Cyan);
    })
    { Bleed = 50 };

    /// <summary>A neon sign's light broken up on the river below it: white, for tinting, in streaks that narrow and fade downwards.</summary>
    public static readonly Sprite WaterGlint = new(600, 300, canvas =>
    {
        const int streaks = 12;
        for (var i = 0; i < streaks; i++)
        {
            var share = i / (float)streaks;
            // Odd streaks are a fifth shorter, which breaks up the outline. The first is 600 wide
            // at y 0; the last, with share 11/12, is 238 wide at y 275 and has alpha 0.07.
            var (half, y) = (300 * (1 - share * 0.55f) * (i % 2 == 0 ? 1 : 0.8f), 300 * share);
            canvas.Box(300 - half, y, half * 2, 9, 4.5f,
                Brush.Horizontal(300 - half, 300 + half, Color.Clear, Color.White.WithAlpha(0.85f * (1 - share)), Color.Clear));
        }
    });

    public static readonly Sprite Dot = new(20, 20, canvas => canvas.Circle(10, 10, 10, Color.White));
    public static readonly Sprite StagePassed = Skins.RoundButton(Palette.Go, "check-bold");
    public static readonly Sprite StageToPlay = Skins.RoundButton(Palette.Coins, "star-fill");
    public static readonly Sprite CyanHalo = Halo(Palette.Cyan);
    public static readonly Sprite MagentaHalo = Halo(Palette.Magenta);

    /// <summary>Stage lights behind the stake cards.</summary>
    public static readonly Sprite[] Lights = [.. new[] { 0x3D6BFF, 0xFF4D8D, 0x12C9D6, 0xFF5A3C, 0x2FD38F }.Select(StageLights)];

    /// <summary>
    /// Kept for the life of the program, with one sprite for each city asked for; nothing removes
    /// them.
    /// </summary>
    private static readonly Dictionary<CityArt, Sprite> Cards = [];

    /// <summary>A card's body: the city above, fading into a dark foot for the figures.</summary>
    public static Sprite Card(CityArt city) => Cards.TryGetValue(city, out var card) ? card : Cards[city] = new Sprite(760, 1020, canvas =>
    {
        var box = SKRect.Create(760, 1020);
        canvas.Box(6, 22, 748, 1020, CardRadius, Brush.Soft(Color.Black.WithAlpha(0.7f), 22));
        // The clip rounds the corners of the view and the foot. It must end before the border is
        // drawn, since half of that 6-wide stroke lies outside the box.
        using (canvas.Inside(box, CardRadius))
        {
            city.PaintView(canvas, SKRect.Create(760, 760), 590, 0.78f);
            var foot = Color.Lerp(Palette.Night, city.Light, 0.14f);
            // The foot is fully dark at 0.3 of its 420, which is y 726, so it hides the view's
            // lower edge at 760.
            canvas.Box(0, 600, 760, 420, 0, Brush.Vertical(600, 1020, Palette.NightDark.WithAlpha(0), Palette.NightDark, foot)
                .Stops(0, 0.3f, 1));
        }
        canvas.Box(box, CardRadius, Brush.Vertical(0, 1020, city.Light.Lighter(0.4f), city.Light.Darker(0.45f), city.Light).Stroke(6));
    })
    { Bleed = 90 };

    private static Sprite Halo(Color color) => new(200, 200, canvas =>
    {
        canvas.Circle(100, 100, 96, Brush.Soft(color, 3).Stroke(4));
        canvas.Circle(100, 100, 96, Brush.Line(color.Lighter(0.7f), 1.4f));
    })
    { Bleed = 10 };

    private static Sprite StageLights(int rgb) => new(1600, 900, canvas =>
    {
        // Beams and specks draw from one generator in turn, so a beam added or removed also moves
        // the specks.
        var (color, random) = (Color.Hex(rgb), new Random(rgb));
        canvas.Box(0, 0, 1600, 900, 0, Brush.Radial(800, 560, 950, color, color.Darker(0.6f), Palette.NightDark));
        for (var x = 100; x < 1600; x += 280)
        {
            var aim = x + random.Next(-300, 300);
            var beam = Brush.Vertical(0, 900, color.Lighter(0.7f).WithAlpha(0.6f), color.WithAlpha(0));
            canvas.Polygon(beam, (x - 10, 0), (x + 10, 0), (aim + 170, 900), (aim - 170, 900));
        }
        for (var i = 0; i < 50; i++)
            canvas.Circle(random.Next(1600), random.Next(900), random.Next(5, 32), color.Lighter(0.5f)
                .WithAlpha(0.3f * random.NextSingle()));
    })
    { Opaque = true };
}
