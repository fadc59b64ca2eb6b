namespace Baize.Game;

/// <summary>The show that ends a match: the table is cleared, letters land on it, and a tap leads back to the menu.</summary>
public sealed class MatchShows : MatchPart
{
    public required SceneObject _cameraWin { get; init; }

    /// <summary>The panels and windows, which the shows put away.</summary>
    public required SceneObject _panels { get; init; }
    public required SceneObject _win_lose_container { get; init; }
    public required Template WinLetters { get; init; }
    public required Template LoseLetters { get; init; }
    public required SceneObject _allLightWin { get; init; }
    public required SceneObject _light_lose { get; init; }

    /// <summary>The rings that spread from where the letters land.</summary>
    public required Decal _effectStrikeOnTable_2 { get; init; }
    public required Decal _effectStrikeOnTable_2_Lose { get; init; }

    /// <summary>The confetti.</summary>
    public required SceneObject _confeti { get; init; }
    public required SceneObject _continueWin { get; init; }

    /// <param name="clearTable">Takes the balls, the cue and the controls away.</param>
    public void Play(bool won, Action clearTable)
    {
        StopAllRoutines();
        PlayerUIInGameWithBot.Instance.StopTimerWasStrike();
        BotUIInGame.Instance.StopTimerWasStrike();
        MusicDuck.Under(Object);
        (won ? MatchArt.LoseLetters : MatchArt.WinLetters).ForgetAhead();
        // The win show keeps the table for a moment before its stage comes in: time to paint the stage's lights on other cores.
        foreach (var light in (won ? _allLightWin : _light_lose).FindBelow<Decal>())
            light.Sprite?.PaintAhead();
        StartRoutine(won ? Win(clearTable) : Lose(clearTable));
    }

    protected override void Awake()
    {
        _continueWin.Add(new CameraWin { ClickButtonContinue = Continue });
        StartRoutine(PaintLettersAhead());
    }

    /// <summary>
    /// Either set of letters is a large picture that would hold up the frame it lands in. The match leaves time to paint both, once the
    /// table is up and its own pictures are painted.
    /// </summary>
    private static IEnumerable<Wait> PaintLettersAhead()
    {
        yield return Wait.Seconds(5);
        MatchArt.WinLetters.PaintAhead();
        MatchArt.LoseLetters.PaintAhead();
    }

    private IEnumerable<Wait> Win(Action clearTable)
    {
        yield return Wait.Seconds(1.5f);
        SetStage(clearTable);
        yield return Wait.Seconds(1);
        var letters = Announce(WinLetters, new Vector3(0.2f, 0.37f, -7.38f), _allLightWin);
        SoundManager.Instance.PlaySound(SoundManager.Win, 1);
        MoveTo(letters, -1.32f);
        yield return Wait.Seconds(0.4f);
        Land(_effectStrikeOnTable_2);
        yield return Wait.Seconds(0.7f);
        _confeti.Show();
        _cameraWin.Parent!.MoveX(1.16f, 15);
        yield return Wait.Seconds(4);
        _continueWin.Show();
    }

    private IEnumerable<Wait> Lose(Action clearTable)
    {
        SetStage(clearTable);
        yield return Wait.Seconds(1);
        var letters = Announce(LoseLetters, new Vector3(0.2f, -0.28f, -1.3f), _light_lose);
        SoundManager.Instance.PlaySound(SoundManager.LoseWAW, 1);
        yield return Wait.Seconds(0.4f);
        MoveTo(letters, 3.824f);
        yield return Wait.Seconds(0.4f);
        Land(_effectStrikeOnTable_2_Lose);
        yield return Wait.Seconds(2);
        _cameraWin.Parent!.MoveX(1.16f, 15);
        yield return Wait.Seconds(2);
        _continueWin.Show();
    }

    private static void MoveTo(SceneObject letters, float z) => letters.MoveLocal(letters.LocalPosition with { Z = z }, 0.7f);

    private void SetStage(Action clearTable)
    {
        _panels.Hide();
        clearTable();
        _cameraWin.Show();
    }

    private SceneObject Announce(Template letters, Vector3 at, SceneObject lights)
    {
        if (Constance.GetGameMode == GameModes.Tourney)
            Constance.GetGameMode = GameModes.WonTourney;
        SoundManager.Instance.PlayTimeTickTack(false);
        // The prompt that ends the show must take the tap, whatever was open at the table.
        WindowGuard.StartClear();
        lights.Show();
        return letters.Create(_win_lose_container).At(at);
    }

    private void Land(Decal ring)
    {
        ring.Scaled(0.1f).Object.Show();
        ring.ScaleTo(1, 1.6f);
        ring.FadeTo(0, 1.6f);
        _cameraWin.ShakePosition(1, new Vector3(0, 0.6f, 0), 10, 90);
    }

    private void Continue()
    {
        _continueWin.Hide();
        Referee.ClickButtonContinue();
    }
}
