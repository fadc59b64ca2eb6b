/*
 * Builds the shared font families and text styles once, when the class is first used. Static
 * fields are initialised from top to bottom, so the families and the shade have to stand above the
 * styles that use them, and a style above those copied from it.
 */
namespace Baize.Game;

/// <summary>The game's fonts and text styles, by role. Sizes are canvas units; use <c>Sized</c> and <c>Colored</c> to vary one.</summary>
public static class Lettering
{
    private const string Japanese = "Fonts/NotoSansJP-Medium.ttf";

    public static readonly FontFamily Display = new("Fonts/Oswald-Bold.ttf", "Fonts/Rubik-SemiBold.ttf", Japanese);
    public static readonly FontFamily DisplayLight = new("Fonts/Oswald-Medium.ttf", "Fonts/Rubik-SemiBold.ttf", Japanese);
    public static readonly FontFamily Reading = new("Fonts/Rubik-Regular.ttf", Japanese);
    public static readonly FontFamily ReadingBold = new("Fonts/Rubik-SemiBold.ttf", Japanese);

    private static readonly Color Shade = Color.Black.WithAlpha(0.5f);

    public static readonly TextStyle Title = new(Display, 92, Palette.Text) { LetterSpacing = 0.04f, Shadow = Shade };
    public static readonly TextStyle Heading = new(DisplayLight, 62, Palette.Text) { LetterSpacing = 0.04f, Shadow = Shade };
    public static readonly TextStyle Button = new(Display, 62, Color.White) { LetterSpacing = 0.04f, Shadow = Shade };
    public static readonly TextStyle Figure = new(Display, 62, Palette.Text) { LetterSpacing = 0.02f, Shadow = Shade };
    public static readonly TextStyle Caption = new(DisplayLight, 40, Palette.QuietText) { LetterSpacing = 0.08f };
    public static readonly TextStyle Name = new(ReadingBold, 50, Palette.Text);
    public static readonly TextStyle Body = new(Reading, 48, Palette.Text) { Wraps = true, LineHeight = 1.35f };
    /// <summary>
    /// A copy of Body, so it keeps the wrapping and line height; changing those there changes them
    /// here.
    /// </summary>
    public static readonly TextStyle Quiet = Body with { Size = 40, Color = Palette.QuietText };
    /// <summary>
    /// Takes its size of 92, letter spacing and shadow from Title.
    /// </summary>
    public static readonly TextStyle Gold = Title with { Color = Palette.GoldLetters, Foot = Palette.GoldFoot, Outline = Palette.GoldOutline, OutlineWidth = 0.04f };

    /// <summary>A lit sign.</summary>
    public static TextStyle Neon(Color color, float size) => new(DisplayLight, size, color.Lighter(0.8f)) { Glow = color, LetterSpacing = 0.08f };
}
