namespace Baize.Game;

/// <summary>The shot controller of a match. It serves both sides: it hands each turn over, and notes what the cue ball touches.</summary>
public sealed partial class WhiteBallControllerBot : ShotController, IMatchShotController
{
    public const float CueZ = -0.19f;

    private const int BotsMostStrength = CueStrike.HardestForce;
    private const int BotsLeastStrength = 70;
    private const float WheelShare = 0.4f;
    private static readonly Vector3 BreakSpot = new(-2.243f, -0.348f, Constance.PositionZBallsInTable);

    public static WhiteBallControllerBot Instance { get; private set; } = null!;

    public required GameControllerBot _gameController { get; init; }

    public override string ViewMode
    {
        get => Constance.BotGameMode ?? ViewModes.BehindCue;
        protected set => Constance.BotGameMode = value;
    }

    public eTargetSessionWithBot CurrentPlayer => _gameController._playerNow.TargetSesion;
    public bool StopTimerPlayer { get; private set; }
    public bool Shattering { get; private set; }
    public bool CanCheckAnotherCueRotation { get; private set; }
    public bool _WhiteBallInPocketFirstTurn { get; private set; }

    /// <summary>The kind of the first ball that the cue ball touched in this shot.</summary>
    public eBallKind FirstTouchKindBall { get; private set; } = eBallKind.None;

    // The cue still turns while the slider waits for a called pocket, or the pockets behind the player would be out of reach.
    protected override bool MayTurn => CanCheckAnotherCueRotation;

    private HandController Hand => Rig.Hand!;
    private bool IsBotsTurn => _gameController.IsBotsTurn;

    public bool CheckWhyStrike() => !IsBotsTurn;

    /// <summary>The camera that the break is shown through once the loading overlay has gone.</summary>
    public Camera BreakView => Rig.Views.CameraOf(IsBotsTurn ? TableViews.OverviewFor(BreakSpot.X) : eTypeCamera.cameraInCue);

    /// <summary>The loading overlay has gone: shows the break.</summary>
    public void ActiveCueInBoardAndCueCamera()
    {
        if (_gameController.IsOver)
            return;
        if (IsBotsTurn)
            ShowOverview(BreakSpot.X);
        else
            GivePlayerTheCue();
    }

    /// <summary>The same side plays on.</summary>
    public void ContinueState() => ChangeStateFromCurrentPosition();

    /// <summary>The side to play takes the cue ball where it lies; until a ball has been touched, that side breaks.</summary>
    public void ChangeStateFromCurrentPosition()
    {
        // A break that touched nothing but lost the cue ball is no more a break than one that stayed on the cloth.
        if (!Shattering)
        {
            OfferBreak();
            return;
        }
        ResetForTurn();
        if (IsBotsTurn)
        {
            CueBot.Instance.ContinueStateBot(CueAngle);
            ClearDataBot();
        }
        else
        {
            SearchForBall(degreesPerStep: 1, _gameController.IsTarget, _ => GivePlayerTheCue());
        }
    }

    /// <summary>The side to play has the cue ball in hand. The bot makes no use of it.</summary>
    public void ChangeStateFromAnyPosition()
    {
        ChangeStateFromCurrentPosition();
        Hand.Interactable = true;
    }

    /// <summary>Nobody has broken yet, and the side to play is next to try, from the break area, which shows.</summary>
    public void OfferBreak()
    {
        ResetForTurn();
        PrepareBreak();
        Hand._whiteBallLimits.Show();
        if (!IsBotsTurn)
            GivePlayerTheCue();
    }

    /// <summary>The player has closed the cue window: the cue in hand, and on the slider, is the one now in use.</summary>
    public void CueChosen()
    {
        if (!IsBotsTurn)
            CheckVisualCue();
    }

    public void PlayerSelectedPocketFor8Ball()
    {
        Log.Info("was selected");
        Rig.Controls.ViewButton.SetActive(Rig.CueInBoard.ActiveSelf);
    }

    /// <summary>Takes from the player whatever is in their hands: the cue ball, the slider, the spin picker and the spin set with it.</summary>
    public void StopTimePlayer()
    {
        Hand.NoThisPosition();
        StopTurning();
        Slider.LetGo();
        Rig.Controls.Spin.HideController();
        Rig.Controls.Spin.ClickButtonReset();
        Rig.Controls.ShowShotControls(false);
        (StopTimerPlayer, CanCheckAnotherCueRotation) = (true, false);
    }

    /// <summary>The match is over: stops both sides, even in mid-stroke, and puts cues and controls away.</summary>
    public void StartStateMatchFinish()
    {
        StopAllRoutines();
        Object.StopTweens();
        Rig.CueInBoard_3D.StopTweens();
        StopTimePlayer();
        CueBot.Instance.StopTimerBot();
        PutCueAway();
    }

    public void WhiteBallInHand(bool state)
    {
        CanCheckAnotherCueRotation = !state && !IsBotsTurn;
        Rig.Guides._targetLine.SetActive(!state);
        if (state)
            return;
        Hand._whiteBallLimits.Hide();
        LayCue();
    }

    /// <summary>Leaving the view behind the cue forgets its tilt, so the way back starts from its home pose.</summary>
    public override void ChangeCamera2DOr3D()
    {
        if (ViewMode == ViewModes.BehindCue)
        {
            Rig.Views.HomeCueCamera();
            SetPositionCueInBoard(CueZ);
        }
        base.ChangeCamera2DOr3D();
    }

    public void Hand_2D(bool status) => Rig.CueInBoard_3D.SetActive(!status);

    public void HandStart() => StandBehindCueBall(withCue: false);

    public void Some() => StandBehindCueBall(withCue: true);

    public override void SlowRotateCue(float result) => TurnBy(result * WheelShare);

    public override void FastRotate(Vector3 position)
    {
        if (Slider.CanStrike)
            base.FastRotate(position);
    }

    public override void Strike()
    {
        // The clocks stop with the swing, so that a shot played at the last moment is not also a time foul.
        PlayerUIInGameWithBot.Instance.StopTimerWasStrike();
        BotUIInGame.Instance.StopTimerWasStrike();
        CanCheckAnotherCueRotation = false;
        base.Strike();
    }

    protected override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Constance.ErrorBot = false;
        if (!Constance.FirstSessionForWhiteBallController)
            return;
        Constance.FirstSessionForWhiteBallController = Constance.WasStopTimerPlayer = false;
        GetPositionWhiteBall = BreakSpot;
        CheckVisualCue();
        PutCueAway();
        PrepareBreak();
        if (IsBotsTurn)
            BotUIInGame.Instance.StartTimerTurn();
        else
            BotUIInGame.Instance.BotSayIfPlayerShattering();
    }

    protected override void LeavingOverview()
    {
        if (Rig.Views.Current == eTypeCamera.cameraGeneralRight)
            Log.Info($"ПОСЛЕ = {Rig.Views.Showing?.Object.EulerAngles}");
    }

    protected override int LimitStrength(int strength) =>
        IsBotsTurn ? Math.Clamp(strength, Shattering ? BotsLeastStrength : 0, BotsMostStrength) : strength;

    /// <summary>The bot's shots keep their overview, and a break is never watched from a pocket.</summary>
    protected override void ShowShotView()
    {
        if (IsBotsTurn)
            return;
        if (Shattering)
            base.ShowShotView();
        else
            ShowOverview(Rig.Guides.FinishPosWhiteBall.X);
    }

    protected override void OnStruck()
    {
        FirstTouchKindBall = eBallKind.None;
        CueBot.Instance.StopTimerBot();
        PutCueAway();
        _gameController.CheckMovingBallsInTable();
    }

    protected override void OnTouched(Ball ball)
    {
        Shattering = true;
        if (FirstTouchKindBall == eBallKind.None)
            FirstTouchKindBall = GameControllerBot.GetBallKind(ball.BallNumber);
    }

    private void CheckVisualCue() => ShowCue(IsBotsTurn ? Constance.CurrentCueOpponent : ProfilePlayerMultiplayer.GetCurrentCue);

    private void ResetForTurn()
    {
        CheckVisualCue();
        PutCueAway();
        (Constance.ActiveCameraRotateTable, ViewMode, ChosenShot) = (false, ViewModes.BehindCue, null);
        // The hidden cue is about to spin, and the camera behind it with it.
        if (Constance.WasStopTimerPlayer)
            ShowOverview(TableGeometry.Right);
        else if (IsBotsTurn && !Rig.Views.IsOverview)
            ShowOverview(Object.Position.X);
        Constance.WasStopTimerPlayer = false;
        StopTimerPlayer &= IsBotsTurn;
        SetPositionCueInBoard(CueZ);
    }

    private void PrepareBreak()
    {
        (_WhiteBallInPocketFirstTurn, Hand.Interactable) = (true, true);
        CueAngle = 180;
        LayCue();
        Rig.Guides._targetLine.Show();
        if (IsBotsTurn)
            StartRoutine(BotShattering());
    }

    private void GivePlayerTheCue()
    {
        LayCue();
        ShowAimingView();
        Rig.Controls.Wheel.Object.Show();
        Rig.Controls.ViewButton.SetActive(!_gameController.AwaitsCall);
        CanCheckAnotherCueRotation = true;
    }

    private void LayCue()
    {
        SetPositionCueInBoard(CueZ);
        Rig.CueInBoard.Show();
        DrawDirectionLines();
    }

    private void PutCueAway()
    {
        (_WhiteBallInPocketFirstTurn, Hand.Interactable) = (false, false);
        Hand._whiteBallLimits.Hide();
        Rig.CueInBoard.Hide();
        Rig.Guides._targetLine.Hide();
        Rig.Controls.Wheel.Object.Hide();
        Rig.Controls.ViewButton.Hide();
    }

    private void StandBehindCueBall(bool withCue)
    {
        SetPositionCueInBoard(CueZ);
        Rig.Views.HomeCueCamera();
        Rig.CueInBoard_3D.SetActive(withCue);
    }
}
