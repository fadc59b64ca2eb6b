namespace Baize.Game;

/// <summary>The small pictures that many screens share.</summary>
public static class Icons
{
    /// <summary>Painted, not loaded, since the window needs it before the first frame.</summary>
    public static readonly Sprite Application = new(100, 100, canvas =>
    {
        canvas.Box(3, 3, 94, 94, 22, Brush.Radial(50, 30, 80, Palette.Cloth.Lighter(0.1f), Palette.ClothShade));
        canvas.Box(3, 3, 94, 94, 22, Brush.Line(Palette.Cyan, 3));
        canvas.Circle(50, 50, 35, Brush.Radial(40, 34, 52, Palette.EightBallSheen, Palette.EightBallShade, Color.Black));
        canvas.Circle(50, 48, 17, Palette.Text);
        canvas.Circle(50, 42.5f, 4.5f, Brush.Line(Palette.NightDark, 3.5f));
        canvas.Circle(50, 52.5f, 5.5f, Brush.Line(Palette.NightDark, 3.5f));
    });

    public static Sprite Coin => Resources.Sprite("Common/Coin");

    public static Sprite Ruby => Resources.Sprite("Common/Ruby");

    public static Sprite Star => Resources.Sprite("Common/Star");

    public static Sprite EmptyStar => Resources.Sprite("Common/EmptyStar");

    public static Sprite Experience => Resources.Sprite("Common/Experience");

    public static Sprite Gift => Resources.Sprite("Common/Gift");

    /// <summary>A white symbol, by its name in assets/gather/icons.txt.</summary>
    public static Sprite Named(string name) => Resources.Sprite("Icons/" + name);
}
