namespace Baize.Game;

/// <summary>The marks that only the match table has.</summary>
public static class MatchTableArt
{
    /// <summary>Lies in the ghost ball when the aim is a foul.</summary>
    public static readonly Sprite WrongBall = new(100, 100, canvas =>
    {
        canvas.Circle(50, 50, 42, Palette.NightDark.WithAlpha(0.45f));
        canvas.Circle(50, 50, 42, Brush.Line(Palette.Rubies, 12));
        canvas.Line(22, 22, 78, 78, 12, Palette.Rubies);
    });

    /// <summary>White, to be tinted.</summary>
    public static readonly Sprite PocketGlow = new(256, 256, canvas =>
    {
        canvas.Circle(128, 128, 88, Brush.Line(Color.White, 30).Blurred(10));
        canvas.Circle(128, 128, 88, Color.White.WithAlpha(0.55f));
        canvas.Circle(128, 128, 88, Brush.Line(Color.White, 18));
    });

    public static readonly Sprite PocketRing = new(256, 256, canvas => canvas.Circle(128, 128, 88, Brush.Line(Color.White, 5)));

    /// <summary>An arrow that stands on its point.</summary>
    public static readonly Mesh PocketPin = new MeshBuilder()
        .Lathe(20, [new(0, -0.5f), new(0.07f, -0.5f), new(0.07f, -0.27f), new(0.18f, -0.27f), new(0, 0)])
        .Build();

    public static readonly Material PinMaterial = new(Shading.Glossy);
}
