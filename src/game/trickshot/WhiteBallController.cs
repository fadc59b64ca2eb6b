namespace Baize.Game;

/// <summary>The shot controller of a trick level: it hands each shot to the player and reports it to the referee.</summary>
public sealed partial class WhiteBallController : ShotController
{
    private const float CueZ = -0.15f;

    private bool awaitsFirstContact;

    public static WhiteBallController Instance { get; private set; } = null!;

    public required GameController _gameController { get; init; }
    public required TrickCoinsObjectController _trickCoinsObjectController { get; init; }

    /// <summary>The band in which a coins level places the cue ball; its size is the band's.</summary>
    public required SceneObject _limitsLine { get; init; }

    public override string ViewMode
    {
        get => Constance.TrickShotGameMode ?? ViewModes.BehindCue;
        protected set => Constance.TrickShotGameMode = value;
    }

    /// <summary>The first ball that the cue ball touched in this shot.</summary>
    public BallNumber FirstCollisionTrickShot { get; private set; }

    /// <summary>A shot of a strike or time level is under way.</summary>
    public bool WasStrikeTrickMode { get; set; }

    protected override bool MayTurn => base.MayTurn && !IsCoinsLevel;

    private static bool IsCoinsLevel => GameController.Level._eTargetType == eTarget.CoinsStrike;

    /// <summary>The loading overlay has gone: the player may begin.</summary>
    public void ActiveCueInBoardAndCueCamera()
    {
        ShowAimingView();
        if (ActiveTable.IsTutorial)
            ChangeUICamera(eTypeCamera.cameraTutorial_1);
    }

    public override void Strike()
    {
        if (IsCoinsLevel)
            (WhiteBall.Mass, WhiteBall.AngularDrag) = (0.2f, TrickCoinsObjectController.RollingAngularDrag);
        // From the swing on, so that a countdown that ends during it lets the shot be judged.
        WasStrikeTrickMode = !IsCoinsLevel;
        base.Strike();
    }

    /// <summary>Hands over the next shot from where the cue ball lies, aimed at the first ball that a sweep of the cue finds.</summary>
    public void ChangeStateFromCurrentPosition()
    {
        (Constance.ActiveCameraRotateTable, GeneralCameraWasActive) = (false, true);
        StopAllRoutines();
        Rig.Controls.Wheel.Object.Show();
        Slider.CanStrike = true;
        SetPositionCueInBoard(CueZ);
        SearchForBall(degreesPerStep: 2, _ => true, found =>
        {
            AimAtCentre(found);
            ShowAimingView();
            Rig.Controls.ViewButton.Show();
        });
    }

    /// <summary>Hands over the next shot of a coins level.</summary>
    public void ContinueGameTrickModeCoins()
    {
        PlaceForCoins();
        ShowAimingView();
    }

    public void WinsLevel()
    {
        StopAllRoutines();
        TrickLevelFaild();
        Rig.Controls.ShowShotControls(false);
        Rig.Controls.Wheel.Object.Hide();
        Rig.CueInBoard.Hide();
    }

    /// <summary>The view behind a failed level's popup.</summary>
    public void TrickLevelFaild()
    {
        GeneralCameraWasActive = true;
        Rig.CueInBoard.Show();
        Rig.Views.HomeCueCamera();
        ChangeUICamera(eTypeCamera.cameraInCue);
    }

    /// <summary>The view behind a failed coins level's popup.</summary>
    public void FaildCoinsLevel() => TrickLevelFaild();

    /// <summary>The countdown ran out between shots.</summary>
    public void StopTimerTrickModeTime()
    {
        StopTurning();
        Rig.Guides._targetLine.Hide();
        Rig.Controls.Spin.HideController();
        Rig.Controls.ViewButton.Hide();
        Slider.LetGo();
        Slider.CanStrike = false;
    }

    protected override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowCue(ProfilePlayerMultiplayer.GetCurrentCue);
        _trickCoinsObjectController.Object.SetActive(IsCoinsLevel);
        Rig.Controls.Wheel.Object.SetActive(!IsCoinsLevel);
        Rig.Controls.ViewButton.SetActive(!IsCoinsLevel);
        if (IsCoinsLevel)
        {
            PlaceForCoins();
            return;
        }
        GetPositionWhiteBall = GameController.Level._positionWhiteBall;
        WhiteBall.IsKinematic = true;
        SetPositionCueInBoard(CueZ);
        if (!ActiveTable.IsTutorial)
            SearchForBall(degreesPerStep: 1, _ => true, AimAtCentre);
    }

    protected override void ShowShotView()
    {
        Rig.Controls.Wheel.Object.Hide();
        if (IsCoinsLevel)
            ChangeUICamera(eTypeCamera.camera2D);
        else
            base.ShowShotView();
    }

    protected override void OnStruck()
    {
        awaitsFirstContact = true;
        _gameController.WhiteBallInPocket = false;
        GameSceneUIController.Instance!.AddCurrentCountStrike();
        if (IsCoinsLevel)
        {
            _trickCoinsObjectController.StartMonitoring();
            return;
        }
        GameSceneUIController.Instance!.MinusCountLife = true;
        _gameController.CheckMovingBallsInTable();
    }

    protected override void OnTouched(Ball ball)
    {
        if (awaitsFirstContact)
            FirstCollisionTrickShot = ball.BallNumber;
        awaitsFirstContact = false;
        if (ActiveTable.IsTutorial)
            HoldBackCueBall(ball);
    }

    private void AimAtCentre(Ball? ball)
    {
        if (ball is not null)
            CueAngle = AngleTowards(ball.Object.Position);
        DrawDirectionLines();
    }

    /// <summary>Luck picks the spot and the direction, and there are no guides: power is the only control.</summary>
    private void PlaceForCoins()
    {
        var (band, reach) = (_limitsLine.Position, _limitsLine.Size.Y / 2 - 0.1f);
        GetPositionWhiteBall = new Vector3(band.X, Dice.Range(band.Y - reach, band.Y + reach), Constance.PositionZBallsInTable);
        SetPositionCueInBoard(CueZ);
        CueAngle = Dice.Range(164, 195);
        Rig.Guides._targetLine.Hide();
        Slider.CanStrike = true;
    }
}
