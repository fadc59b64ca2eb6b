namespace Baize.Game;

/// <summary>Every trick level. The layouts are in the files beside this one, in the order of the map.</summary>
public static partial class LevelCatalogue
{
    public const int TutorialNumber = 999;

    private const int UpLeft = 1;
    private const int UpCentre = 2;
    private const int UpRight = 3;
    private const int DownRight = 4;
    private const int DownCentre = 5;
    private const int DownLeft = 6;

    private static readonly Vector2 Middle = Figure.Origin;
    private static readonly Vector2 Head = new(-2.9f, -0.37f);

    private static readonly Quaternion[] Turns =
    [
        new(138, 63, -63, 0), new(-138, 63, -63, 0), new(0, -90, -180, 0), new(0, -90, 180, 0),
        new(0, 90, -180, 0), new(90, 0, -180, 0), new(-90, 0, -180, 0), new(0, 0, -180, 0),
    ];

    /// <summary>Textures in an order in which any four in a row differ in colour. The green ones are left out: the cloth hides them.</summary>
    private static readonly int[] Textures = [2, 8, 1, 4, 11, 6, 9, 12, 3, 10, 7, 8, 14, 1, 12, 3];

    public static LevelDesign Tutorial { get; } = new(TutorialNumber, "First pot", new(0.69f, -0.36f), Like(2, 0, (3.166798f, 1.121894f)));

    /// <summary>Level n is at index n - 1.</summary>
    public static IReadOnlyList<LevelDesign> Levels { get; } = [.. Opening(), .. Middlegame(), .. Endgame()];

    public static LevelDesign? Find(int number) => number == TutorialNumber ? Tutorial : Levels.ElementAtOrDefault(number - 1);

    /// <summary>A level of up to four figures, each in a colour of its own.</summary>
    private static LevelDesign Level(int number, string idea, Vector2 cueBall, params Figure[] figures) => new(number, idea, cueBall,
    [
        .. figures.SelectMany((figure, i) => figure.Points.Select(point =>
            new LevelBall(point + Figure.Origin, Textures[(number * 3 + i) % Textures.Length], Turns[(number + i) % Turns.Length]))),
    ]);

    private static LevelDesign CoinsLevel(int number, int coins, int shots) =>
        new(number, "Coin sectors", Middle, []) { Coins = coins, CoinShots = shots };

    /// <summary>A cue-ball spot, measured as figures are.</summary>
    private static Vector2 From(double x, double y) => new Vector2((float)x, (float)y) + Figure.Origin;

    /// <summary>Balls with the same texture and turn, in world units.</summary>
    private static LevelBall[] Like(int texture, int turn, params (float X, float Y)[] spots) =>
        [.. spots.Select(spot => new LevelBall(new Vector2(spot.X, spot.Y), texture, Turns[turn]))];
}
