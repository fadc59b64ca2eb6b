namespace Baize.Engine;

/// <summary>Named points of a rectangle, for anchors and pivots: -1 to 1 along each axis, y up.</summary>
public static class Side
{
    public static readonly Vector2 Centre = new(0, 0);
    public static readonly Vector2 Left = new(-1, 0);
    public static readonly Vector2 Right = new(1, 0);
    public static readonly Vector2 Top = new(0, 1);
    public static readonly Vector2 Bottom = new(0, -1);
    public static readonly Vector2 TopLeft = new(-1, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(-1, -1);
    public static readonly Vector2 BottomRight = new(1, -1);
}
