namespace Baize.Engine;

/// <summary>The picture's size in real pixels. Screen positions start at its bottom-left corner, y up.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>Asks the host to keep the display from dimming.</summary>
    public static bool KeepAwake { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
