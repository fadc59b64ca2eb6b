namespace Baize.Desktop;

/// <summary>The size a window opens at on a display whose usable area may be smaller than the size it asks for.</summary>
public static class WindowSize
{
    /// <summary>The share of the usable area's width and height left free round a window that had to shrink, for its frame.</summary>
    private const double Margin = 0.1;

    /// <summary>Null where the wanted size fits the usable area; else the largest size of the same shape inside it with a margin.</summary>
    public static (int Width, int Height)? Within(int width, int height, int usableWidth, int usableHeight)
    {
        if (width <= usableWidth && height <= usableHeight)
            return null;
        var scale = Math.Min(usableWidth * (1 - Margin) / width, usableHeight * (1 - Margin) / height);
        return ((int)(width * scale), (int)(height * scale));
    }
}
