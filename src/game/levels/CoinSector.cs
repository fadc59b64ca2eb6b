namespace Baize.Game;

/// <summary>A rectangle of the cloth that pays when the cue ball stops on it.</summary>
public sealed record CoinSector(string Name, int Coins, float Left, float Right, float Bottom, float Top)
{
    private const float Low = TableGeometry.Bottom;
    private const float High = TableGeometry.Top;

    /// <summary>The outer sectors also take in the mouths of the closed pockets.</summary>
    private const float Overhang = 0.5f;

    /// <summary>Stripes right across the table, so that every value can be reached by power alone, from any spot and angle.</summary>
    public static readonly IReadOnlyList<CoinSector> All =
    [
        new("50", 50, TableGeometry.Left, -1.8f, Low, High),
        new("100", 100, -1.8f, -0.6f, Low, High),
        new("150", 150, -0.6f, 0.6f, Low, High),
        new("250", 250, 0.6f, 1.6f, Low, High),
        new("450", 450, 1.6f, 2.5f, Low, High),
        new("1000Up", 1000, 2.5f, 3.4f, TableGeometry.MiddleY, High),
        new("1500", 1500, 3.4f, TableGeometry.Right, Low, High),
        new("1000Down", 1000, 2.5f, 3.4f, Low, TableGeometry.MiddleY),
    ];

    public Vector2 Centre => new Vector2(Left + Right, Bottom + Top) / 2;
    public Vector2 Size => new(Right - Left, Top - Bottom);

    /// <summary>A point exactly on the line between two sectors is on neither.</summary>
    public bool Contains(Vector2 point) =>
        point.X > (Left == TableGeometry.Left ? Left - Overhang : Left)
        && point.X < (Right == TableGeometry.Right ? Right + Overhang : Right)
        && point.Y > (Bottom == Low ? Low - Overhang : Bottom) && point.Y < (Top == High ? High + Overhang : Top);
}
