namespace Baize.Lab;

/// <summary>Saves a picture of each screen through the real renderer.</summary>
internal static class Gallery
{
    /// <summary>
    /// A camera that has just moved paints its still picture when drawn again, and the edges smoothed under a shadow then come out a
    /// little otherwise: up to half a percent of the screen in the hall. A picture left for later changes more, 1.3-54 % there.
    /// </summary>
    private const double MostChangedWhenDrawnAgain = 0.01;

    [Verb("gallery", "DIR [NAME] [--size WxH] [--every-frame yes]")]
    public static object Run(Arguments arguments)
    {
        var size = Array.ConvertAll(arguments.Option("--size", "1280x720").Split('x'), int.Parse);
        var folder = Directory.CreateDirectory(arguments.Word(0)).FullName;
        using var window = new GameWindow(size[0], size[1]);
        using var renderer = new FrameRenderer(Palette.NightDark);
        if (arguments.Option("--every-frame", "no") != "yes")
            return new { screens = Tour.Visit(arguments.Word(1, ""), (_, name) => renderer.Photograph(Path.Combine(folder, name + ".png"))) };

        // Each screen as the window last showed it, rather than painted whole for the picture; and that frame must have painted
        // all it drew, so drawing the same moment again changes nothing.
        using var frames = new DrawnFrames(window, renderer);
        var notWhole = new List<object>();
        var screens = Tour.Visit(arguments.Word(1, ""), (_, name) =>
        {
            frames.Save(Path.Combine(folder, name + ".png"));
            if (frames.ChangedWhenDrawnAgain() is > MostChangedWhenDrawnAgain and var changed)
                notWhole.Add(new { screen = name, changed });
        }, frames.Follow);
        if (notWhole.Count > 0)
            Environment.ExitCode = 1;
        return new { screens, notWhole };
    }
}
