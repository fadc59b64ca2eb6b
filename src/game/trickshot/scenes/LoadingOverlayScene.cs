/*
 * A static 1600 by 900 sprite holds the painted night city, and Build lays a ring of eight balls
 * around a neon eight ball on top of it. Build makes the scene objects, packs the ring and its
 * balls into an OverlayParts and passes that to the caller's factory. The LoadingOverlay that the
 * factory returns is then added to the hidden root.
 */
namespace Baize.Game;

/// <summary>Builds a hidden loading overlay: a ring of pool balls over the city's skyline.</summary>
public static class LoadingOverlayScene
{
    private static readonly Sprite Night = new(1600, 900, canvas =>
    {
        canvas.Box(0, 0, 1600, 900, 0, Brush.Vertical(0, 900, Palette.NightDark, Palette.Night, Palette.DuskHigh, Palette.DuskGlow)
            .Stops(0, 0.35f, 0.7f, 0.86f));
        // The fixed seed gives the same sky at each painting. Stars and river glints draw from
        // this one generator, so adding a draw to the star loop also moves the glints.
        var luck = new Random(5);
        for (var star = 0; star < 150; star++)
        {
            // The product of two draws crowds the stars towards the top: the average height is a
            // quarter of 560, or 140, instead of 280.
            var (x, y) = (luck.NextSingle() * 1600, luck.NextSingle() * luck.NextSingle() * 560);
            // Stars fade towards the horizon: alpha can reach 0.65 at y 0 but stays at 0.15 at y
            // 560.
            canvas.Circle(x, y, 0.8f + luck.NextSingle() * 1.6f, Palette.Text.WithAlpha(0.15f + 0.5f * (1 - y / 560) * luck.NextSingle()));
        }

        canvas.Circle(800, 370, 430, Brush.Radial(800, 370, 430, Palette.Cyan.WithAlpha(0.2f), Palette.Cyan.WithAlpha(0)));
        // Far towers in the haze, then the near ones with their windows lit, on a river that mirrors the glow.
        using (canvas.Moved(800, 780))
        {
            // With the origin moved to (800, 780), this flattens the circle of radius 900 into a
            // glow 1800 wide and 540 high.
            canvas.Scale(1, 0.3f);
            canvas.Circle(0, 0, 900, Brush.Radial(0, 0, 900, Palette.Magenta.WithAlpha(0.4f), Palette.Magenta.WithAlpha(0)));
        }

        foreach (var x in new[] { -60, 760, 1580 })
            canvas.Picture(LandmarkPainter.Skyline, x, 720, 1000, 218, Palette.SkylineFar.WithAlpha(0.55f));
        foreach (var x in new[] { 290, 1310 })
            canvas.Picture(LandmarkPainter.Skyline, x, 752, 1150, 250, Palette.SkylineNear);
        canvas.Box(0, 832, 1600, 68, 0, Brush.Vertical(832, 900, Palette.DuskStreet, Palette.NightDark));
        for (var line = 0; line < 14; line++)
        {
            // The fourteen rows run from y 840 to 898.5, inside the river band that begins at 832.
            var (y, width) = (840 + line * 4.5f, 60 + luck.NextSingle() * 220);
            var x = 120 + luck.NextSingle() * 1360;
            var glint = (line % 3 == 0 ? Palette.Cyan : Palette.Magenta).WithAlpha(0.18f + luck.NextSingle() * 0.2f);
            canvas.Box(x - width / 2, y, width, 2, 1, glint);
        }
    })
    { Opaque = true };

    public static T Build<T>(SceneObject parent, string name, string caption, Func<OverlayParts, T> overlay) where T : LoadingOverlay
    {
        var root = parent.Canvas(name, Depths.Overlay).Hidden();
        // Taking the pointer keeps presses from reaching what lies under the overlay.
        root.Backdrop("Background", Night).TakesPointer = true;
        var ring = root.Child("Ring").At(0, 140);
        ring.Picture("Tube", Skins.Neon(Palette.Cyan, 140), 280, 280);
        ring.Picture("Eight", LevelArt.EightBall, 220, 220).Object.Label("Number", "8", Lettering.Figure.Sized(90).Colored(Palette.NightDark), 100);
        root.Label("Caption", caption, Lettering.Neon(Palette.Magenta, 92), 1600).At(0, -360);
        // Ball 0 sits straight above the centre and each next one 45 degrees further clockwise, so
        // ball 2 is at (240, 0). The remainder reuses pictures if there are fewer than eight.
        Image Circle(int index) => ring.Picture("Circle", LevelArt.Balls[index % LevelArt.Balls.Length], 400, 400)
            .At(240 * MathF.Sin(index * MathF.PI / 4), 240 * MathF.Cos(index * MathF.PI / 4));
        return root.Add(overlay(new OverlayParts(ring, [.. Enumerable.Range(0, 8).Select(Circle)])));
    }
}
