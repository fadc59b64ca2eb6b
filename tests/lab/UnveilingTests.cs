using Baize.Desktop;

namespace Baize.Lab.Tests;

/// <summary>
/// A screen that comes from behind another comes whole: a trick table or a stake match from under its loading overlay, the tutorial's
/// table from behind the start, the hall from nothing. Only the real renderer shows whether it does, so these draw every frame in a
/// window of their own, on the test's virtual screen.
/// </summary>
public sealed class UnveilingTests
{
    /// <summary>
    /// A coins level, a level of balls as on a machine too busy to draw most of the overlay's frames, a match, the tutorial; and the
    /// hall, whose camera nothing names as coming, so that only the renderer's own rule can make its first frame whole.
    /// </summary>
    [Theory]
    [InlineData("10", false)]
    [InlineData("11", true)]
    [InlineData("stake", false)]
    [InlineData("tutorial", false)]
    [InlineData("hall", false)]
    public void TheFirstFrameShowsWhatHalfASecondLaterDoes(string screen, bool busy)
    {
        using var window = new GameWindow(1280, 720);
        using var renderer = new FrameRenderer(Palette.NightDark);
        using var frames = new DrawnFrames(window, renderer);
        var unveiled = Unveiling.Open(frames, Sights.Named(screen), busy);
        Assert.True(unveiled.Whole, $"{unveiled.Changed:P1} of the screen changed in the first half second");
    }

    /// <summary>
    /// The map opens without moving its camera, so its signs and nodes are sharp from its first frame, whether it is opened for the
    /// first time or again with its camera standing at a later level.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMapIsSharpFromItsFirstFrame(bool again)
    {
        using var window = new GameWindow(1280, 720);
        using var renderer = new FrameRenderer(Palette.NightDark);
        using var frames = new DrawnFrames(window, renderer);
        var opening = false;
        var map = new Sight("map", game =>
        {
            game.ToStartScreen().WithLevelsOpenTo(30);
            if (again)
            {
                game.Click("Trick shots");
                game.Wait(1);
                game.Click("Trick map panel/Back");
                game.WithLevelsOpenTo(45).Wait(1);
            }
            opening = true;
            game.Click("Trick shots");
        }, () => !opening || Scene.Find<TrickLevelMap>() is null);
        // The current level's light pulses over about a hundredth of the screen; a first frame drawn soft differs in over a twentieth.
        var unveiled = Unveiling.Open(frames, map, busy: false);
        Assert.True(unveiled.Changed < 0.03, $"{unveiled.Changed:P2} of the screen changed in the first half second");
    }

    /// <summary>
    /// The start's cover stays up while the tutorial's table is painted behind it a frame's share at a time: the frame that first
    /// draws its view, the cover's last, has little of the table's textures and meshes left to make.
    /// </summary>
    [Fact]
    public void TheTutorialsTableIsMadeBehindTheStartAndItsFirstViewHasLittleLeftToMake()
    {
        using var window = new GameWindow(1280, 720);
        using var renderer = new FrameRenderer(Palette.NightDark);
        using var frames = new DrawnFrames(window, renderer);
        using var game = new GameDriver(framesPerSecond: 60);
        frames.Follow(game);
        var (beforeTable, lastFrame, inFirstView) = (0L, 0L, (long?)null);
        game.FrameDone += () =>
        {
            if (Scene.Find("GameTrickShot(Clone)") is null)
                beforeTable = frames.Made;
            else if (inFirstView is null && WhiteBallController.Instance.Rig.Views._cameraInCue.IsRunning)
                inFirstView = frames.Made - lastFrame;
            lastFrame = frames.Made;
        };
        game.WaitUntil(() => inFirstView is not null);
        game.Wait(0.5);
        var table = frames.Made - beforeTable;
        Assert.True(inFirstView * 4 <= table, $"the view's first frame made {inFirstView} of the table's {table} textures and meshes");
    }
}
