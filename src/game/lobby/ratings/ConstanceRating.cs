namespace Baize.Game;

/// <summary>What a place in a finished rating pays.</summary>
public static class ConstanceRating
{
    public const int LastPrizePlace = 20;

    // By rating: places 1, 2 and 3, then every other place.
    private static readonly (int Coins, int Rubies)[][] Prizes =
    [
        [(1500, 15), (1000, 10), (750, 5), (500, 0)],
        [(5000, 25), (4000, 20), (3000, 15), (2000, 0)],
        [(15000, 50), (10000, 40), (8000, 30), (5000, 0)],
    ];

    public static (int Coins, int Rubies) Prize(RatingWindow.RatingType rating, int place) =>
        Prizes[(int)rating][place is >= 1 and <= 3 ? place - 1 : 3];
}
