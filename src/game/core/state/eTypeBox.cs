namespace Baize.Game;

/// <summary>The kinds of prize box.</summary>
public enum eTypeBox
{
    SteelBox,
    SilverBox,
    GoldenBox,
}
