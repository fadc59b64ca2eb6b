namespace Baize.Game;

/// <summary>Builds a hidden loading overlay: a ring of pool balls over the city's skyline.</summary>
public static class LoadingOverlayScene
{
    private static readonly Sprite Night = new(1600, 900, canvas =>
    {
        canvas.Box(0, 0, 1600, 900, 0, Brush.Vertical(0, 900, Palette.NightDark, Palette.Night, Color.Hex(0x2B2670), Color.Hex(0x8A3C88)));
        canvas.Circle(800, 370, 430, Brush.Radial(800, 370, 430, Palette.Cyan.WithAlpha(0.2f), Palette.Cyan.WithAlpha(0)));
        foreach (var x in new[] { 290, 1310 })
            canvas.Picture(LandmarkPainter.Skyline, x, 778, 1150, 250, Color.Hex(0x9A9AC0));
    })
    { Opaque = true };

    public static T Build<T>(SceneObject parent, string name, string caption, Func<OverlayParts, T> overlay) where T : LoadingOverlay
    {
        var root = parent.Canvas(name, Depths.Overlay).Hidden();
        root.Backdrop("Background", Night).TakesPointer = true;
        var ring = root.Child("Ring").At(0, 140);
        ring.Picture("Tube", Skins.Neon(Palette.Cyan, 140), 280, 280);
        ring.Picture("Eight", LevelArt.EightBall, 220, 220).Object.Label("Number", "8", Lettering.Figure.Sized(90).Colored(Palette.NightDark), 100);
        root.Label("Caption", caption, Lettering.Neon(Palette.Magenta, 92), 1600).At(0, -360);
        Image Circle(int index) => ring.Picture("Circle", LevelArt.Balls[index % LevelArt.Balls.Length], 400, 400)
            .At(240 * MathF.Sin(index * MathF.PI / 4), 240 * MathF.Cos(index * MathF.PI / 4));
        return root.Add(overlay(new OverlayParts(ring, [.. Enumerable.Range(0, 8).Select(Circle)])));
    }
}
