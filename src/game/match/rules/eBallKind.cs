namespace Baize.Game;

/// <summary>A group of balls.</summary>
public enum eBallKind
{
    None = -1,
    Solid,
    Striped,
    Black,
}
