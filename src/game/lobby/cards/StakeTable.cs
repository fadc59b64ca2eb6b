namespace Baize.Game;

/// <summary>One of the ten one-on-one tables.</summary>
/// <param name="WinsForEmblem">Wins at this table that earn its emblem.</param>
/// <param name="Crowd">The base of its invented count of players online.</param>
/// <param name="Background">Which of the list's five backgrounds goes with it, from 1.</param>
public sealed record StakeTable(int Number, string Room, string Country, int Stake, int WinsForEmblem, int Crowd, int Background,
    CityArt Art)
{
    public static readonly IReadOnlyList<StakeTable> All =
    [
        new(1, "LONDON", "ENGLAND", 100, 3, 75, 1, new(0x5AB4FF, 0x3D4FC4, "crown", Landmarks.London)),
        new(2, "BANGKOK", "THAILAND", 400, 4, 60, 2, new(0xFFB13D, 0xA8356B, "flower-lotus", Landmarks.Bangkok)),
        new(3, "SYDNEY", "AUSTRALIA", 1200, 5, 45, 3, new(0x2DE2E0, 0x14689E, "sailboat", Landmarks.Sydney)),
        new(4, "MOSKOW", "RUSSIA", 3600, 7, 30, 4, new(0xFF5A5F, 0x5B2E91, "star", Landmarks.Moscow)),
        new(5, "NEW YORK", "USA", 12000, 8, 30, 5, new(0x7BE8B4, 0x27568F, "buildings", Landmarks.NewYork)),
        new(6, "SHANGHAI", "CHINA", 35000, 10, 12, 1, new(0xFF62B8, 0x6425B0, "yin-yang", Landmarks.Shanghai)),
        new(7, "RIO", "BRAZIL", 150000, 12, 12, 2, new(0xA6E845, 0x0F8A7A, "bird", Landmarks.Rio)),
        new(8, "MUMBAI", "INDIA", 500000, 11, 15, 3, new(0xFF8A47, 0x9C2F45, "flame", Landmarks.Mumbai)),
        new(9, "LAS LEGAS", "USA", 1000000, 8, 15, 2, new(0xC07BFF, 0x9E1F7E, "spade", Landmarks.LasVegas)),
        new(10, "DUBAI", "UAE", 2000000, 5, 6, 1, new(0xFFD95E, 0x8F5426, "diamonds-four", Landmarks.Dubai)),
    ];

    public eTypeBox Box => Number switch
    {
        <= 3 => eTypeBox.SteelBox,
        <= 6 => eTypeBox.SilverBox,
        _ => eTypeBox.GoldenBox,
    };

    public static StakeTable? Find(int number) => All.ElementAtOrDefault(number - 1);
}
