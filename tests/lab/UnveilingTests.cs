using Baize.Desktop;

namespace Baize.Lab.Tests;

/// <summary>
/// A trick table comes out from under its loading overlay whole. Only the real renderer shows whether it does, so these draw every
/// frame in a window of their own, on the test's virtual screen.
/// </summary>
public sealed class UnveilingTests
{
    /// <summary>A coins level and a level of balls, the second as on a machine too busy to draw most of the overlay's frames.</summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void TheFirstFrameAfterTheOverlayShowsWhatHalfASecondLaterDoes(int level, bool busy)
    {
        using var window = new GameWindow(1280, 720);
        using var renderer = new FrameRenderer(Palette.NightDark);
        using var frames = new DrawnFrames(window, renderer);
        var unveiled = Unveiling.Open(frames, level, busy);
        Assert.True(unveiled.Whole, $"{unveiled.Changed:P1} of the screen changed in the first half second");
    }
}
