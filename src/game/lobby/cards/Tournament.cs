namespace Baize.Game;

/// <summary>One of the five cups.</summary>
/// <param name="Crowd">The base of its invented count of players online.</param>
/// <param name="BoxPicture">The box shown to its winner.</param>
/// <param name="BoxKind">The box that is opened, as a value of <c>ConstanceBox.ThisBox</c>.</param>
public sealed record Tournament(int Number, string Room, string Cup, int Fee, int Reward, int Crowd, eTypeBox BoxPicture, int BoxKind,
    CityArt Art)
{
    public const int Final = 4;

    public static readonly IReadOnlyList<string> StageNames = ["1/8", "1/4", "1/2", "FINAL"];

    public static readonly IReadOnlyList<Tournament> All =
    [
        new(1, "HAVAI", "PAN AMERICAN", 1200, 5000, 50, eTypeBox.SteelBox, 4, new(0xFF8A47, 0xC2406B, "island", Landmarks.Hawaii)),
        new(2, "MIAMI", "KING OF BEACH", 5000, 15000, 40, eTypeBox.SilverBox, 4, new(0xFF6FC0, 0x1F8FB5, "tree-palm", Landmarks.Miami)),
        new(3, "SICILY", "COPPA GRANDE", 12000, 40000, 30, eTypeBox.SilverBox, 5, new(0xFFD35E, 0xA8452E, "bank", Landmarks.Sicily)),
        new(4, "AMSTERDAM", "EUROPEAN OPEN", 25000, 100000, 20, eTypeBox.GoldenBox, 5,
            new(0x6FB7FF, 0x5340B8, "flower-tulip", Landmarks.Amsterdam)),
        new(5, "SINGAPORE", "ASIAN OPEN", 50000, 200000, 20, eTypeBox.GoldenBox, 6, new(0x4DF0C0, 0x6A2BA8, "fish", Landmarks.Singapore))
        {
            WinnerTitle = "YOU WON THE TOURNAMENT SINGAPUR",
        },
    ];

    public string WinnerTitle { get; private init; } = "YOU WON THE TOURNAMENT " + Room;

    public int PrizeCue => 50 + Number;

    /// <summary>The cup the player is in, if any.</summary>
    public static Tournament? Current => Find(ProfilePlayerMultiplayer.GetCurrentTourney);

    public static Tournament? Find(int number) => All.ElementAtOrDefault(number - 1);

    /// <summary>The stage to play next, from 1 to <see cref="Final"/>.</summary>
    public int LoadStage()
    {
        ProfilePlayerMultiplayer.GetInFormationAboutTourneyCard(Number);
        return Math.Clamp(ProfilePlayerMultiplayer.GetCurrentStageTournetCard, 1, Final);
    }

    /// <summary>Makes this the running cup at a stage; stage 0 ends it.</summary>
    public void MoveTo(int stage) => SaveFiles.InTransaction(() =>
    {
        ProfilePlayerMultiplayer.EditCurrentTourney(Number);
        ProfilePlayerMultiplayer.GetInFormationAboutTourneyCard(Number);
        ProfilePlayerMultiplayer.EditStageTourney(stage);
        if (stage == 0)
            ProfilePlayerMultiplayer.EditCurrentTourney(0);
    });
}
