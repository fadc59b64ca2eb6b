/*
 * Builds the game on screens of several sizes and checks the layout by turning canvas positions
 * into screen pixels. The size is set before the driver is created, so the game starts up on that
 * shape. Screen is static and outlives a test, so each one puts 1280 by 720 back in a finally
 * block, even when a check fails.
 */
namespace Baize.Game.Tests;

public sealed class ScreenFittingTests
{
    /// <summary>The start screen on screens of several shapes: each canvas fits the width or the height as a 2732 by 1710 design asks,
    /// never shows less than 2732 by 1536, and every button it shows is whole on the screen.</summary>
    [Theory]
    [InlineData(2732, 1710, 0)]
    [InlineData(1920, 1080, 0)]
    [InlineData(1280, 720, 0)]
    [InlineData(1024, 768, 1)]
    [InlineData(2560, 1080, 0)]
    [InlineData(3440, 1440, 0)]
    public void TheStartScreenFitsEveryShapeOfScreen(int width, int height, float match)
    {
        Screen.Resize(width, height);
        try
        {
            using var game = new GameDriver();
            game.ToStartScreen().Wait(2);
            game.Click("Settings");
            game.Wait(2);

            // Canvases that are not running are left out, and the count below keeps the checks
            // from passing on an empty list.
            var canvases = Scene.All<UICanvasScaller>().Select(scaler => scaler.Object.Get<Canvas>()).Where(canvas => canvas.IsRunning).ToArray();
            Assert.True(canvases.Length >= 2);
            Assert.All(canvases, canvas => Assert.Equal(match, canvas.Match));
            Assert.All(canvases, canvas => Assert.True(
                canvas.Object.Size.X >= 2732 - 0.5f && canvas.Object.Size.Y >= 1536 - 0.5f, $"{canvas.Object} shows only {canvas.Object.Size}"));
            // The camera shows 12 units across on every shape, and its size is half the height
            // seen: 1280 by 720 gives 12 * 720 / 1280 / 2 = 3.375, and 1024 by 768 gives 4.5.
            Assert.Equal(12f * height / width * 0.5f, StartMenu.Instance.m_Camera.OrthographicSize, 1e-4f);

            var buttons = Scene.All<Button>().Where(button => button.IsRunning && button.Object.FindAbove<Canvas>() is { IsRunning: true }).ToArray();
            Assert.True(buttons.Length > 10);
            Assert.All(buttons, button => Assert.True(IsWhollyOnScreen(button.Object), $"{button.Object} is cut off"));
        }
        finally
        {
            Screen.Resize(1280, 720);
        }
    }

    /// <summary>The hall behind the loading bar is cropped to cover the screen, so its tables move with the screen's shape;
    /// the bar must stay above them.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void TheLoadingBarHangsClearOfTheTablesOnEveryShapeOfScreen(int width, int height)
    {
        Screen.Resize(width, height);
        try
        {
            using var game = new GameDriver();
            game.Frame();
            var plate = game.Find("Loading screen/Plate");
            var canvas = plate.FindAbove<Canvas>()!;
            // The middle of the plate's lower edge, in screen pixels. Y grows upwards here, so the
            // larger value is the higher one.
            var bottom = canvas.WorldToScreen(plate.ToWorld((plate.RectCentre - new Vector2(0, plate.Size.Y / 2)).WithZ(0))).Y;
            // The larger of the two ratios fills the screen both ways and lets the other direction
            // run over the edge.
            var cover = Math.Max(width / Widgets.SafeSize.X, height / Widgets.SafeSize.Y);
            // TableTop is measured down from the top of the picture, and the picture is centred: a
            // TableTop of half the picture's height would land at half the screen's height, and a
            // smaller one above it.
            var tableTop = height / 2f - (HallArt.TableTop - HallArt.Height / 2) * cover;
            Assert.True(bottom > tableTop, $"the bar's foot at {bottom} px is below the tables' tops at {tableTop} px");
        }
        finally
        {
            Screen.Resize(1280, 720);
        }
    }

    private static bool IsWhollyOnScreen(SceneObject item)
    {
        var canvas = item.FindAbove<Canvas>()!;
        var half = item.Size / 2;
        // Offsets from the centre of the item's rectangle, not from its origin, which is why
        // RectCentre is added below.
        Vector2[] corners = [new(-half.X, -half.Y), new(half.X, -half.Y), new(-half.X, half.Y), half];
        return corners.All(corner =>
        {
            var point = canvas.WorldToScreen(item.ToWorld((item.RectCentre + corner).WithZ(0)));
            // Half a pixel is allowed on each side, so rounding at the very edge does not count as
            // cut off.
            return point.X >= -0.5f && point.Y >= -0.5f && point.X <= Screen.Width + 0.5f && point.Y <= Screen.Height + 0.5f;
        });
    }
}
