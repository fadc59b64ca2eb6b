namespace Baize.Game;

/// <summary>One row of a rating. Rows order themselves by place.</summary>
public sealed class TableUnit : IComparable<TableUnit>
{
    public string Name { get; init; } = "";
    public string FacebookID { get; init; } = "";
    public int UserID { get; init; } = -1;
    public int Country { get; init; } = 23;
    public int Position { get; init; } = -1;
    public int Value { get; init; } = -1;

    public int CompareTo(TableUnit? other) => other is null ? 1 : Position.CompareTo(other.Position);
}
