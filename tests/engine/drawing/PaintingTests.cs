using SkiaSharp;

namespace Baize.Engine.Tests;

public sealed class PaintingTests
{
    /// <summary>Gradients, curves crossing many rows, a blur and a clip: what a painter in bands could get wrong at its seams.</summary>
    private static readonly Sprite Busy = new(400, 300, canvas =>
    {
        canvas.Box(0, 0, 400, 300, 0, Brush.Radial(200, 180, 260, Color.Hex(0x3D6BFF), Color.Hex(0x101020)));
        using (canvas.Inside(SKRect.Create(20, 20, 360, 260), 60))
        {
            var luck = new Random(5);
            for (var i = 0; i < 40; i++)
                canvas.Circle(luck.Next(400), luck.Next(300), luck.Next(4, 60), Color.Hex(0xFF4D8D).WithAlpha(luck.NextSingle()));
        }
        canvas.Box(60, 40, 280, 220, 30, Brush.Soft(Color.Black.WithAlpha(0.6f), 12));
        canvas.Shape("M10 290 C120 -40 280 340 390 10", Brush.Line(Color.White, 7));
        canvas.Oval(200, 150, 150, 90, Brush.Vertical(60, 240, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0)));
    });

    [Theory]
    [InlineData(120, 90)]
    [InlineData(1280, 960)]
    [InlineData(333, 997)]
    public void ALargePictureIsPaintedInBandsAsInOnePass(int width, int height)
    {
        using var banded = Busy.Rasterize(width, height);
        using var whole = new SKBitmap(banded.Info);
        whole.Erase(SKColor.Empty);
        using (var canvas = new SKCanvas(whole))
            Busy.Paint(canvas, new Vector2(width, height));

        // A seam may only nudge the smoothing of an edge that crosses it: no row may be left out or covered twice.
        var (painted, once) = (banded.GetPixelSpan().ToArray(), whole.GetPixelSpan().ToArray());
        var differences = painted.Zip(once, (a, b) => Math.Abs(a - b)).ToArray();
        Assert.True(differences.Max() < 64, $"a value is out by {differences.Max()}");
        Assert.True(differences.Count(each => each > 4) < painted.Length / 200, $"{differences.Count(each => each > 4)} values are out");
    }

    [Fact]
    public void PicturesThatAppearTogetherAreAllInTheFirstFrameAsInAPhotograph()
    {
        using var run = new EngineRun();
        var canvas = EngineRun.Canvas();
        var colors = new[] { 0xE04040, 0x40E040, 0x4040E0, 0xE0E040, 0xE040E0, 0x40E0E0 }.Select(rgb => Color.Hex(rgb)).ToArray();
        for (var i = 0; i < colors.Length; i++)
        {
            var color = colors[i];
            var picture = new Sprite(300, 300, each => each.Circle(150, 150, 150, color));
            canvas.Object.Child($"Picture {i}", child => child.At(-500 + i % 3 * 500, i < 3 ? 180 : -180).Sized(300, 300)
                .With(new Image { Sprite = picture }));
        }
        run.Frame();

        using var drawer = new WidgetDrawer(image => image);
        using var shown = Draw(drawer, canvas, out var paintedAside);
        Assert.True(paintedAside);
        Assert.All(colors.Select((color, i) => (color, i)), each => Assert.Equal((SKColor)each.color,
            shown.GetPixel(640 - 500 + each.i % 3 * 500, 360 - (each.i < 3 ? 180 : -180))));

        using var photographer = new WidgetDrawer(image => image) { Exact = true };
        using var photograph = Draw(photographer, canvas, out _);
        Assert.Equal(photograph.GetPixelSpan().ToArray(), shown.GetPixelSpan().ToArray());
    }

    /// <summary>
    /// A picture that comes into view holding still is as sharp in its first frame as in a photograph, at a size it was not made for
    /// and between pixels too. One that grows in is painted a few times over its growth rather than in every frame, and is sharp
    /// once it has held.
    /// </summary>
    [Fact]
    public void APictureIsSharpOnceItHoldsStillAndIsNotPaintedAnewAsItGrows()
    {
        using var run = new EngineRun();
        var canvas = EngineRun.Canvas();
        var still = canvas.Object.Child("Still", child => child.At(-200.3f, 80.6f).Sized(400, 300).Scaled(0.8f)
            .With(new Image { Sprite = Busy }));
        run.Frame();
        using var drawer = new WidgetDrawer(image => image);
        using var photographer = new WidgetDrawer(image => image) { Exact = true };
        using (var shown = Draw(drawer, canvas, out _))
        using (var photograph = Draw(photographer, canvas, out _))
            Assert.Equal(photograph.GetPixelSpan().ToArray(), shown.GetPixelSpan().ToArray());

        still.Hide();
        var growing = canvas.Object.Child("Growing", child => child.At(150.5f, -40).Sized(400, 300).Scaled(0.05f)
            .With(new Image { Sprite = Busy }));
        var before = drawer.Painted;
        for (var frame = 1; frame <= 30; frame++)
        {
            growing.LocalScale = new Vector3(Math.Min(0.05f + frame * 0.05f, 1));
            run.Frame();
            Draw(drawer, canvas, out _).Dispose();
        }
        Assert.True(drawer.Painted - before <= 3, $"painted {drawer.Painted - before} times in 30 frames");
        using (var held = Draw(drawer, canvas, out _))
        using (var photograph = Draw(photographer, canvas, out _))
            Assert.Equal(photograph.GetPixelSpan().ToArray(), held.GetPixelSpan().ToArray());
    }

    [Fact]
    public void APicturePaintedAheadIsPaintedOnceAndAsItWouldBeInTheFrame()
    {
        var paintings = 0;
        Sprite Counted() => new(1200, 300, canvas =>
        {
            Interlocked.Increment(ref paintings);
            Busy.Paint(canvas, new Vector2(1200, 300));
        });
        var picture = Counted();
        Assert.Equal((1200, 300), picture.SurfacePixels);
        picture.PaintAhead();
        picture.PaintAhead();
        using var ahead = picture.Rasterize(1200, 300);
        Assert.Equal(1, paintings);
        using var direct = Counted().Rasterize(1200, 300);
        Assert.Equal(direct.GetPixelSpan().ToArray(), ahead.GetPixelSpan().ToArray());

        // Once painted it is not painted ahead again, and painted ahead at one size it is painted anew at another.
        picture.PaintAhead();
        using var again = picture.Rasterize(1200, 300);
        Assert.Equal(3, paintings);
        var other = Counted();
        other.PaintAhead();
        using var smaller = other.Rasterize(600, 150);
        Assert.Equal((5, 600, 150), (paintings, smaller.Width, smaller.Height));

        var forgotten = Counted();
        forgotten.PaintAhead();
        forgotten.ForgetAhead();
        using var late = forgotten.Rasterize(1200, 300);
        Assert.Equal(direct.GetPixelSpan().ToArray(), late.GetPixelSpan().ToArray());
    }

    [Fact]
    public void AScreenThatOpensIsNotPaintedBesideWhatIsIdleBeyondTheBudget()
    {
        using var run = new EngineRun();
        var canvas = EngineRun.Canvas();
        SceneObject Screenful(string name, int pictures) => canvas.Object.Child(name, screen =>
        {
            for (var i = 0; i < pictures; i++)
            {
                var shade = Color.Hex(0x202020 * (i + 1));
                screen.Child($"Picture {i}", picture => picture.Sized(Screen.Width, Screen.Height)
                    .With(new Image { Sprite = new Sprite(Screen.Width, Screen.Height, each => each.Clear(shade)) { Opaque = true } }));
            }
        });
        var (first, second) = (Screenful("First", 4), Screenful("Second", 3).Hidden());
        long uploaded = 0;
        using var drawer = new WidgetDrawer(image =>
        {
            uploaded += image.Info.BytesSize;
            return image;
        });
        var budget = 6L * 4 * Screen.Width * Screen.Height;

        var most = 0L;
        foreach (var step in new Action[] { () => { }, first.Hide, () => { }, second.Show })
        {
            step();
            run.Frame();
            Draw(drawer, canvas, out _).Dispose();
            most = Math.Max(most, uploaded - drawer.FreedBytes);
        }
        // Seven full screens would be held until the frame's sweep; room is made for the second screen before it is painted.
        Assert.True(most <= budget, $"{most} bytes held, over {budget}");
        Assert.True(drawer.FreedBytes > 0);
    }

    /// <summary>Draws a frame as the window does: again, if some pictures were still being painted in the first pass.</summary>
    private static SKBitmap Draw(WidgetDrawer drawer, Canvas canvas, out bool paintedAside)
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var target = new SKCanvas(bitmap);
        target.Clear(SKColors.Black);
        drawer.Draw(canvas, target);
        paintedAside = drawer.Painting;
        if (paintedAside)
        {
            drawer.FinishPainting();
            target.Clear(SKColors.Black);
            drawer.Draw(canvas, target);
        }
        drawer.EndFrame();
        return bitmap;
    }
}
