namespace Baize.Lab;

/// <summary>Saves a picture of each screen through the real renderer.</summary>
internal static class Gallery
{
    [Verb("gallery", "DIR [NAME] [--size WxH] [--every-frame yes]")]
    public static object Run(Arguments arguments)
    {
        var size = Array.ConvertAll(arguments.Option("--size", "1280x720").Split('x'), int.Parse);
        var folder = Directory.CreateDirectory(arguments.Word(0)).FullName;
        using var window = new GameWindow(size[0], size[1]);
        using var renderer = new FrameRenderer(Palette.NightDark);
        if (arguments.Option("--every-frame", "no") != "yes")
            return new { screens = Tour.Visit(arguments.Word(1, ""), (_, name) => renderer.Photograph(Path.Combine(folder, name + ".png"))) };

        // Each screen as the window last showed it, rather than painted whole for the picture; and every frame on the way to it
        // must have drawn all it was asked to.
        using var frames = new DrawnFrames(window, renderer);
        var (leftOut, counted) = (new List<object>(), 0L);
        var screens = Tour.Visit(arguments.Word(1, ""), (_, name) =>
        {
            frames.Save(Path.Combine(folder, name + ".png"));
            if (renderer.LeftOut > counted)
                leftOut.Add(new { screen = name, draws = renderer.LeftOut - counted });
            counted = renderer.LeftOut;
        }, frames.Follow);
        if (leftOut.Count > 0)
            Environment.ExitCode = 1;
        return new { screens, leftOut };
    }
}
