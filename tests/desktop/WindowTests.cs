using System.Diagnostics;

namespace Baize.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class WindowTests(VirtualScreen screen)
{
    /// <summary>A new player starts in the tutorial; where its skip button sits in a window of the default size.</summary>
    private static Vector2 SkipButton()
    {
        using var game = new GameDriver();
        game.WaitUntil(() => game.FindAll("Skip").Any(game.CanPress));
        var point = game.PointOf(game.Find("Skip"));
        return new Vector2(point.X / Screen.Width, 1 - point.Y / Screen.Height);
    }

    [Fact]
    public void TheGamePlaysInARealWindowThroughFocusLossFullScreenAndResizing()
    {
        var skip = SkipButton();
        using var game = new GameProcess(screen);
        game.WaitForFirstFrame();
        Assert.Equal((1280, 720), game.Size);
        Assert.Contains("_NET_WM_ICON(CARDINAL)", screen.Run("xprop", "-id", game.Window, "_NET_WM_ICON"));
        Assert.True(game.Picture().Colours() > 200, "The first picture is all but empty.");

        // Another window takes the keyboard; the game goes on moving behind it.
        var otherWindow = new ProcessStartInfo("xlogo", "-geometry 120x120+0+0") { Environment = { ["DISPLAY"] = screen.Display } };
        using (var other = Process.Start(otherWindow)!)
        {
            var logo = Poll.For(() => long.TryParse(screen.Run("xdotool", "search", "--onlyvisible", "--name", "^xlogo$").Split('\n')[0],
                out var id) ? id : (long?)null, "the other window");
            screen.Run("xdotool", "windowactivate", "--sync", $"{logo}");
            Assert.False(game.HasFocus);
            var behind = game.Picture();
            Poll.Until(() => game.Picture().Changed(behind) > 0, "the game to move on without the focus");
            other.Kill();
            other.WaitForExit();
        }

        game.Key("F11");
        Poll.Until(() => game.Size == (1920, 1080), "full screen");
        // Drawn over the whole screen, not left in the corner it had.
        Poll.Until(() => game.Picture() is { Width: 1920 } whole && whole.Colours(0.7, 0.7) > 50, "a picture that fills the screen");
        game.Key("F11");
        Poll.Until(() => game.Size == (1280, 720), "the window back at its size");

        var tutorial = game.Picture();
        Poll.Until(() =>
        {
            // The button may still be on its way in, so a click that does nothing is tried again.
            game.Click(skip);
            return Poll.Within(() => game.Picture().Changed(tutorial) > 0.3, seconds: 5);
        }, "the skip button to leave the tutorial");

        screen.Run("xdotool", "windowsize", game.Window, "1500", "1000");
        Poll.Until(() => game.Picture() is { Width: 1500, Height: 1000 } resized && resized.Colours(0.7, 0.7) > 50,
            "a picture that fills a resized window");

        Assert.Equal(0, game.Close());
        Assert.DoesNotContain("Exception:", game.Log);
    }

    /// <summary>
    /// On a screen too small for the usual size with its frame, the window opens at the largest size of the same shape whose frame
    /// fits, wholly on the screen. A 1280 x 720 screen holds the window but not its title bar as well.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void OnASmallScreenTheWholeWindowIsOnTheScreen(int screenWidth, int screenHeight)
    {
        using var small = VirtualScreen.Sized(screenWidth, screenHeight);
        using var game = new GameProcess(small);
        game.WaitForFirstFrame();
        // The window manager may frame and place the window a little after its first frame.
        var onScreen = Poll.Within(() => game.Frame is var (left, top, right, bottom)
            && left >= 0 && top >= 0 && right <= small.Width && bottom <= small.Height, seconds: 10);
        Assert.True(onScreen, $"The window's frame lies at {game.Frame}, over the edge of a {small.Width} x {small.Height} screen.");
        var (width, height) = game.Size;
        Assert.True(Math.Abs((double)width / height - 16 / 9.0) < 0.01, $"The window is {width} x {height}, out of shape.");
        var frame = game.Frame;
        Assert.True(frame.Right - frame.Left >= small.Width - 2 || frame.Bottom - frame.Top >= small.Height - 2,
            $"The window's frame {frame} could be larger on a {small.Width} x {small.Height} screen.");
        Assert.Equal(0, game.Close());
    }
}
