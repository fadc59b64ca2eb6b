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

        // Each screen as the window last showed it, rather than painted whole for the picture.
        using var frames = new DrawnFrames(window, renderer);
        return new { screens = Tour.Visit(arguments.Word(1, ""), (_, name) => frames.Save(Path.Combine(folder, name + ".png")), frames.Follow) };
    }
}
