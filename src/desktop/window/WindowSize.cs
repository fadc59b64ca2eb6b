namespace Baize.Desktop;

/// <summary>The size a window opens at on a display whose usable area may be smaller than the size it asks for.</summary>
public static class WindowSize
{
    /// <summary>The share of the usable area's width and height left free round a window that had to shrink, for a frame of unknown size.</summary>
    private const double Margin = 0.1;

    /// <summary>
    /// Null where the wanted size fits the usable area, its frame included when the frame is known; else the largest size of the same
    /// shape whose frame fits, or, with no frame known, that fits with a margin.
    /// </summary>
    public static (int Width, int Height)? Within(int width, int height, int usableWidth, int usableHeight, WindowBorders? frame = null)
    {
        var (roomWidth, roomHeight) = frame is { } known
            ? (usableWidth - known.Left - known.Right, usableHeight - known.Top - known.Bottom)
            : (usableWidth, usableHeight);
        if (width <= roomWidth && height <= roomHeight)
            return null;
        var scale = frame is null
            ? Math.Min(usableWidth * (1 - Margin) / width, usableHeight * (1 - Margin) / height)
            : Math.Min((double)roomWidth / width, (double)roomHeight / height);
        return ((int)(width * scale), (int)(height * scale));
    }
}

/// <summary>The borders and title bar that a window manager draws round a window, in pixels.</summary>
public readonly record struct WindowBorders(int Top, int Left, int Bottom, int Right);
