namespace Baize.Game;

/// <summary>The six pockets of either table, as the top view shows them.</summary>
public enum eNamePocketBot
{
    None,
    UpRight,
    DownRight,
    UpCenter,
    DownCenter,
    UpLeft,
    DownLeft,
}
