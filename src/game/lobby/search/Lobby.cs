namespace Baize.Game;

/// <summary>What both lobbies do: seat the player, find an opponent, and hand over to the match.</summary>
public abstract class Lobby : Component
{
    public required Venue Venue { get; init; }
    public required SearchReel Reel { get; init; }

    /// <summary>The parts of the menu that are put away while the lobby runs.</summary>
    public required IReadOnlyList<SceneObject> MenuParts { get; init; }

    protected override void OnEnable()
    {
        foreach (var part in MenuParts)
            part.Hide();
        ProfilePlayerMultiplayer.GetInformation();
        Venue._player.ShowPlayer();
        Venue._opponent.Object.Hide();
    }

    protected void Search(OpponentGenerator generator, Func<IEnumerable<Wait>> afterwards) => Reel.Run(() =>
    {
        generator.Invent();
        Venue._opponent.ShowOpponent();
        Venue._opponent.PunchScale(new Vector3(0.12f), 0.4f, vibrato: 5);
        StartRoutine(afterwards());
    });

    /// <param name="stakeBack">What the lobby took, owed back until the match is on record.</param>
    protected void HandOver(string mode, Debt? stakeBack = null)
    {
        MusicDuck.GiveBack(Object);
        Constance.GetGameMode = mode;
        OpponentGenerator.DrawFirstTurn();
        Settlement.Expect(stakeBack);
        foreach (var part in MenuParts)
            part.Show();
        Object.Hide();
        WindowController.Instance.StartPlayWithBot();
    }
}
