namespace Baize.Game;

/// <summary>One rating as the server last gave it: its rows from first place down, and its period in Unix seconds.</summary>
public sealed record RatingTable(string Description, TableUnit[] Contents, long DateStart, long DateEnd, TableUnit LocalPlayer)
{
    /// <summary>Known for the tournament rating only.</summary>
    public int PlayerCount { get; init; }

    /// <summary>Set for the country rating only.</summary>
    public int Country { get; init; }
}
