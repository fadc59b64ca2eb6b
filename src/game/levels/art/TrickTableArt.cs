/*
 * Prepares the sprites for the coin sectors and the praise ribbons once, in static fields filled
 * when the class is initialised. For each sector, Field makes the coloured patch and Figure the
 * coin with its number, each in a resting and a lit version of equal size. Ribbon draws one shape
 * in three colours. Sectors keeps the order of CoinSector.All, so a sector and its sprites share
 * an index.
 */
namespace Baize.Game;

/// <summary>The coin sectors on the cloth, and the ribbons behind the words of praise.</summary>
public static class TrickTableArt
{
    private const float PerUnit = 160;

    /// <summary>
    /// Has to stay above Sectors: static fields are filled in textual order, and Field looks its
    /// colour up at once. A sector whose coins are not a key here makes that lookup throw, and the
    /// class then fails to initialise.
    /// </summary>
    private static readonly Dictionary<int, Color> SectorColors = new()
    {
        [50] = Color.Hex(0x9FE8D2),
        [100] = Palette.Cyan,
        [150] = Color.Hex(0x5B8CFF),
        [250] = Color.Hex(0xB06BFF),
        [450] = Palette.Magenta,
        [1000] = Color.Hex(0xFF8A2B),
        [1500] = Palette.Coins,
    };

    /// <summary>For each of <see cref="CoinSector.All"/>: its field at rest and lit, and its figure at rest and lit.</summary>
    public static readonly (Sprite Field, Sprite LitField, Sprite Figure, Sprite LitFigure)[] Sectors =
    [
        .. CoinSector.All.Select(sector => (
            Field(sector, 0.3f),
            Field(sector, 0.75f),
            Figure(sector, Lettering.Title.Colored(Color.White.WithAlpha(0.92f))),
            Figure(sector, Lettering.Gold))),
    ];

    public static readonly Sprite ComboRibbon = Ribbon(Palette.TrickShots.ComboRibbon);
    public static readonly Sprite AmazingRibbon = Ribbon(Palette.Magenta);
    public static readonly Sprite TrickShotRibbon = Ribbon(Palette.TrickShots.TrickShotRibbon);

    private static Sprite Field(CoinSector sector, float strength)
    {
        var (size, color) = (sector.Size * PerUnit, SectorColors[sector.Coins]);
        return new Sprite(size.X, size.Y, canvas =>
        {
            var box = SkiaSharp.SKRect.Create(5, 5, size.X - 10, size.Y - 10);
            canvas.Box(box, 16, Palette.NightDark.WithAlpha(0.3f));
            // At rest, strength 0.3 gives alphas from 0.18 to 0.39 across the field; lit, 0.75
            // gives 0.45 to 0.975, so there is little room for a higher strength before the alpha
            // passes 1.
            canvas.Box(box, 16, Brush.Horizontal(0, size.X, color.WithAlpha(strength * 0.6f), color.WithAlpha(strength * 1.3f)));
            using (canvas.Inside(box, 16))
                canvas.Box(box, 16, Brush.Line(color.WithAlpha(0.8f), 14).Blurred(9));
            canvas.Box(box, 16, Brush.Line(color.Lighter(strength), 3));
        });
    }

    private static Sprite Figure(CoinSector sector, TextStyle style) => new(440, 180, canvas =>
    {
        var (figure, lettering) = ($"{sector.Coins}", style.Sized(132).Left);
        // Centres coin, gap and number as one block, with 100 for the coin and 16 for the gap. A
        // number 200 wide gives a left of 62, the coin's middle at 112 and text from 178 to 378.
        var left = 220 - (lettering.Measure(figure) + 116) / 2;
        canvas.Picture(Icons.Coin, left + 50, 90, 100, 100);
        canvas.Write(figure, left + 116, 90, lettering);
    });

    private static Sprite Ribbon(Color color) => new(760, 170, canvas =>
    {
        const string Band = "M96 14 H704 L664 140 H56 Z";
        canvas.Shape(Band, Brush.Soft(color.WithAlpha(0.8f), 26));
        canvas.Shape("M28 46 H130 L96 160 H-8 L44 104 Z M650 46 H768 L716 104 L732 160 H620 Z", color.Darker(0.45f));
        canvas.Shape(Band, Brush.Vertical(14, 140, color.Lighter(0.25f), color, color.Darker(0.35f)));
        // The gloss keeps the band's slant: the band shifts 40 over a height of 126, so the gloss
        // shifts 18 over its 56.
        canvas.Shape("M96 14 H704 L686 70 H78 Z", Color.White.WithAlpha(0.14f));
        canvas.Shape(Band, Brush.Line(color.Lighter(0.75f), 5));
        foreach (var (x, y, scale) in new[] { (84f, 12f, 1f), (672, 146, 0.75f), (150, 150, 0.45f) })
        {
            using var moved = canvas.Moved(x, y, 12, scale);
            canvas.Circle(0, 0, 16, Brush.Soft(Color.White, 9));
            canvas.Shape("M0 -42 Q4 -4 42 0 Q4 4 0 42 Q-4 4 -42 0 Q-4 -4 0 -42 Z", Color.White);
        }
    })
    { Bleed = 70 };
}
