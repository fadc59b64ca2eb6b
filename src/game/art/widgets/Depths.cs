namespace Baize.Game;

/// <summary>The order of the game's views, bottom to top. A table's cameras and canvases lie between Table and Overlay.</summary>
public static class Depths
{
    public const float MenuCamera = 0;
    public const float Menu = 10;
    public const float Table = 20;
    public const float Overlay = 100;
    public const float Ads = 200;
    public const float Notices = 300;
}
