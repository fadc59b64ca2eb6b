namespace Baize.Game;

/// <summary>The referee of a trick level: it lays the balls out, waits for each shot to end and judges it by the level's target.</summary>
public sealed class GameController : Component
{
    private const float WindowDelay = 1.5f;
    private static readonly Vector2 ReturnSpot = new(-2.9f, -0.35f);

    private readonly List<Ball> balls = [];
    private bool left;

    public required TableRig Rig { get; init; }
    public required PraisePopups Praise { get; init; }

    /// <summary>Closed if it is open when the level ends.</summary>
    public SceneObject? _settingsWindow { get; set; }

    /// <summary>Object balls that have dropped since the set-up.</summary>
    public int CheckCountPottedBall { get; set; }

    /// <summary>The cue ball dropped in this shot.</summary>
    public bool WhiteBallInPocket { get; set; }

    /// <summary>No ball has dropped in this shot yet.</summary>
    public bool CheckCombo { get; set; } = true;

    /// <summary>The object balls in the level's order, then the cue ball.</summary>
    public IReadOnlyList<Ball> _ballsInTableTrickMode => balls;

    /// <summary>The win as it was saved the moment it was decided; null until then.</summary>
    public LevelClear? Clear { get; private set; }

    public static LevelProfile Level => TrickUIController.Instance!._currentLevel;

    private static GameSceneUIController Hud => GameSceneUIController.Instance!;
    private static WhiteBallController Shooter => WhiteBallController.Instance;

    /// <summary>The cue ball has been struck: lets the balls go, and judges the shot when they have stopped.</summary>
    public void CheckMovingBallsInTable()
    {
        RestCheck.Release(balls);
        StartRoutine(RestCheck.Watch(balls, () => CheckCountPottedBall == Level.CountBall, EndShot));
    }

    public void TrickLevelComplete()
    {
        // Saved now rather than when the window has come in, so that a game closed in between keeps the win.
        StoreWin();
        OpenWindowSoon(WindowNames.LevelWon, Shooter.WinsLevel);
    }

    /// <summary>Saves the win, its stars, the next level and what it owes, once.</summary>
    public LevelClear StoreWin() => Clear ??= LevelClear.Store(
        Constance.GetCurrentLevelTrick, Level._eTargetType, ViewTrickLevelWin.CheckResult(), Constance.ResultWinsLevel);

    public void TrickLevelFaild() => OpenWindowSoon(
        Level._eTargetType switch
        {
            eTarget.BallTime => WindowNames.NotEnoughTime,
            eTarget.CoinsStrike => WindowNames.NotEnoughStrikes,
            _ => WindowNames.NotEnoughLives,
        },
        Shooter.TrickLevelFaild);

    /// <summary>The countdown ran out between shots.</summary>
    public void StopTimerTrickModeTime()
    {
        Shooter.StopTimerTrickModeTime();
        Rig.CueInBoard.Hide();
    }

    public void ContinueGameIfWatchVideo()
    {
        if (Level._eTargetType != eTarget.CoinsStrike)
            NextShot();
    }

    public void OpenAllSettings()
    {
        if (Shooter.OpenPointStrike())
            return;
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        SoundManager.Instance.PlaySound(SoundManager.ShowWindow, 1);
        WindowControllerTrickShot.Instance!.ShowWindow(WindowNames.TrickSettings);
    }

    /// <summary>The player has chosen to leave the level or play it again: nothing of this table opens any more.</summary>
    public void Leaving() => left = true;

    /// <summary>The level is being left or restarted.</summary>
    public void BackToMenu()
    {
        // A table left through its settings between the win and its window goes the way of the window's own ways out but Next:
        // the experience is paid and the coins are not. After the window this does nothing, since both are settled by then.
        Clear?.Experience?.Pay();
        Clear?.Coins?.Cancel();
        foreach (var ball in balls.Where(ball => !ball.IsCueBall))
            ball.Check = false;
        Clock.TimeScale = TableRig.TimeScale;
    }

    /// <summary>Replaces the object balls by fresh ones on these spots, with the level's faces.</summary>
    public void LayOutBalls(IEnumerable<Vector3> spots)
    {
        foreach (var ball in balls.Where(ball => !ball.IsCueBall))
            ball.Object.Destroy();
        balls.Clear();
        CheckCountPottedBall = 0;
        foreach (var (i, spot) in spots.Index())
        {
            var skin = eTextureOnBall.Texture_0 + Level._numberBallsTexture[i];
            balls.Add(Rig.AddBall((BallNumber)(i % 14 + 1), skin, spot, Level._ballsRotation[i]));
        }
        balls.Add(Rig.CueBall);
    }

    protected override void OnEnable()
    {
        Screen.KeepAwake = true;
        Constance.CountCombo = Constance.CountAmazing = Constance.CountTrickShot = 0;
        Constance.ResultCombo = Constance.ResultAmazing = Constance.ResultTrickShot = 0;
        foreach (var (i, blocker) in Rig.Blockers.Index())
            blocker.SetActive(Level._eTargetType == eTarget.CoinsStrike || Level._numberBlockPots?.Contains(i + 1) == true);
        LayOutBalls(Level._ballsPosition ?? []);
        if (!ProfilePlayer.GetFirstStart)
            SoundManager.Instance.PlayTolpaFon(true);
    }

    protected override void OnDisable() => Screen.KeepAwake = false;

    private void EndShot()
    {
        Constance.CountTrickShot = Constance.CountAmazing = 0;
        CheckCombo = true;
        Shooter.WasStrikeTrickMode = false;
        RestCheck.Freeze(balls);
        // The tutorial judges its own shots.
        if (ProfilePlayer.GetFirstStart)
            return;
        if (Hud.CountPottedBall == Hud.CountAllBall)
        {
            Hud.StopTimerCoroutine();
            TrickLevelComplete();
        }
        else if (Level._eTargetType == eTarget.BallTime ? HasTimeLeft() : HasLivesLeft())
        {
            NextShot();
        }
        else
        {
            TrickLevelFaild();
        }
    }

    private bool HasLivesLeft()
    {
        if (WhiteBallInPocket)
            Hud.MinusLife();
        return Hud.CheckMinusLife();
    }

    private bool HasTimeLeft()
    {
        if (Hud.MinusCountLife || WhiteBallInPocket)
            Constance.CountCombo = 0;
        return !Hud.StopTimer;
    }

    private void NextShot()
    {
        if (WhiteBallInPocket)
        {
            Shooter.GetPositionWhiteBall = FreeSpot.Nearest(ReturnSpot, Rig.CueBall);
            Shooter.StopMovingWhiteBalls(false);
        }
        Shooter.ChangeStateFromCurrentPosition();
    }

    private void OpenWindowSoon(string window, Action showView) => After(WindowDelay, () =>
    {
        // The settings' ways out fade before the table goes, and what was due in that time would show over it for a moment.
        if (left)
            return;
        // Hiding the settings window gives its hold back.
        _settingsWindow?.Hide();
        showView();
        WindowControllerTrickShot.Instance!.ShowWindow(window);
    });
}
