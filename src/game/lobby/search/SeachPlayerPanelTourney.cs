/*
 * Runs the cup lobby in two steps: enabling it shows the stage and the buttons, and pressing Find
 * starts the search. When the reel has finished, Lobby invents the opponent and starts Close,
 * which leaves time to see them before the match.
 */
namespace Baize.Game;

/// <summary>The lobby before each match of a cup: it shows how far the player has come and waits for Find.</summary>
public sealed class SeachPlayerPanelTourney : Lobby
{
    private static readonly OpponentGenerator Generator = new(OpponentNames.Tournament, withRecord: false);

    public required Button _buttonBack { get; init; }
    public required Button _buttonFindOpponent { get; init; }

    /// <summary>The empty seat, until the search begins.</summary>
    public required SceneObject _findMask { get; init; }

    public required Text _textCurrentStage { get; init; }
    public required Bracket Bracket { get; init; }

    public void ClickButtonFindOponent()
    {
        // Hiding the buttons first keeps a second press from starting another search, and prevents
        // leaving halfway.
        ShowChoices(false);
        MusicDuck.Under(Object);
        OpponentGenerator.CheckCueOpponent();
        Search(Generator, Close);
    }

    protected override void Start()
    {
        _buttonFindOpponent.Clicked += ClickButtonFindOponent;
        _buttonBack.Clicked += () => StartMenu.Instance.ClickOnButtonBackToStartMenu();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowChoices(true);
        if (Tournament.Current is not { } cup)
            return;
        // Stages count from 1, so the name of stage 1 is at index 0.
        var stage = cup.LoadStage();
        Venue.Show(cup);
        _textCurrentStage.Value = Tournament.StageNames[stage - 1];
        Bracket.Show(cup, stage);
        StartRoutine(Bracket.Bounce(stage));
    }

    private void ShowChoices(bool shown)
    {
        _buttonFindOpponent.Object.SetActive(shown);
        _buttonBack.Object.SetActive(shown);
        _findMask.SetActive(shown);
    }

    private IEnumerable<Wait> Close()
    {
        yield return Wait.Seconds(3.3f);
        // No debt is passed, as this lobby takes no stake.
        HandOver(GameModes.Tourney);
    }
}
