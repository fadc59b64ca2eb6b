/*
 * Drags, flings and wheels a ScrollView and checks where its Offset ends. The content is 1600
 * longer than the list, so Offset runs from -800 at Share 0 to 800 at Share 1. Each test starts at
 * the top, sends its input, and runs the engine until the list has come to rest.
 */
namespace Baize.Engine.Tests;

public sealed class ScrollViewTests : IDisposable
{
    private readonly EngineRun engine = new();
    private readonly ScrollView list;

    /// <summary>A list 400 high over content 2000 high, shown from its top.</summary>
    public ScrollViewTests()
    {
        var canvas = EngineRun.Canvas();
        var content = new SceneObject("Content").Sized(300, 2000);
        content.Add(new Image { Solid = true, TakesPointer = true });
        list = canvas.Object.Child("List", view =>
        {
            view.Sized(300, 400).With(new Image { Solid = true });
            content.SetParent(view);
            view.Add(new ScrollView { Content = content });
        }).Get<ScrollView>();
        engine.Frame();
        // Share is set after the list has had its first frame, and gets a frame of its own before
        // a test reads Offset.
        list.Share = 0;
        engine.Frame();
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(true, 30)]
    [InlineData(true, 144)]
    [InlineData(false, 30)]
    public void AFlungListGlidesOnOnlyWithInertiaAndComesToRestInside(bool inertia, int framesPerSecond)
    {
        list.Inertia = inertia;
        var start = list.Offset;
        // Offset is read before the drag, at the release and after half a second, which tells the
        // finger's share of the way from the glide's.
        Drag(EngineRun.Point(0, -150), EngineRun.Point(0, 150), framesPerSecond);
        var released = list.Offset;
        engine.Run(0.5, framesPerSecond);
        var glided = list.Offset - released;
        engine.Run(5, framesPerSecond);

        // The list takes the drag over once the finger has gone far enough to mean it.
        Assert.InRange(released - start, 200, 330);
        if (inertia)
            Assert.InRange(glided, 100, 2000);
        else
            Assert.Equal(0f, glided, 0.5f);
        Assert.Equal(list.Offset, Math.Clamp(list.Offset, -800, 800));
        Assert.Equal(0, list.Velocity);
        Assert.False(list.IsDragging);
    }

    [Fact]
    public void AFlingPastTheEndSpringsBack()
    {
        // Starts at the far end, so the whole drag pulls the list beyond 800.
        list.Share = 1;
        engine.Frame();
        Drag(EngineRun.Point(0, -150), EngineRun.Point(0, 150), 30);
        Assert.True(list.Offset > 800, $"the drag stopped at {list.Offset}");
        engine.Run(3);
        Assert.Equal(800f, list.Offset, 0.1f);
    }

    /// <summary>
    /// One notch is 220: three make 660, twenty would make 4400 but stop at the 1600 there is, and
    /// one upwards finds the list already at its top.
    /// </summary>
    [Theory]
    [InlineData(-1, 220)]
    [InlineData(-3, 660)]
    [InlineData(1, 0)]
    [InlineData(-20, 1600)]
    public void TheWheelScrollsTheListUnderThePointerByItsSteps(float notches, float expected)
    {
        var start = list.Offset;
        Input.Move(EngineRun.Point(0, 0));
        Input.Scroll(notches);
        engine.Run(2);
        Assert.Equal(expected, list.Offset - start, 0.5f);
    }

    [Fact]
    public void TheWheelElsewhereMovesNothing()
    {
        var start = list.Offset;
        // The list reaches only 150 to each side of the middle, so 500 is well off it.
        Input.Move(EngineRun.Point(500, 0));
        Input.Scroll(-3);
        engine.Run(2);
        Assert.Equal(start, list.Offset);
    }

    /// <summary>
    /// Takes a sixth of a second at either frame rate, 5 steps at 30 and 24 at 144, so the finger
    /// is equally fast in both. The release follows the last move at once, while the list still has
    /// its speed.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to, int framesPerSecond)
    {
        Input.Press(from);
        engine.Frame(1.0 / framesPerSecond);
        var steps = framesPerSecond / 6;
        for (var step = 1; step <= steps; step++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)step / steps));
            engine.Frame(1.0 / framesPerSecond);
        }
        Input.Release(to);
        engine.Frame(1.0 / framesPerSecond);
    }
}
