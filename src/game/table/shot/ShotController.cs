namespace Baize.Game;

/// <summary>What both tables' controllers do alike: the cue, its aim, the views and the strike. It sits on the cue ball.</summary>
public abstract partial class ShotController : Component, IWhiteBallController
{
    private const float StrokeSeconds = 0.5f;

    public required TableRig Rig { get; init; }

    public float Steps { get; set; }
    public Vector3 TrickShotAdd { get; set; }
    public Vector3 PositionClickOntheBall { get; set; }
    public eTextureOnBall TextureClickOnTheBall { get; set; }
    public bool ClickOnTheBall { get; set; }
    public bool DisplayTouched { get; set; }
    public bool IsFirstTouch { get; set; }
    public bool FastRotateTrue { get; set; }
    public abstract string ViewMode { get; protected set; }

    public Body WhiteBall => Rig.CueBall.Body;

    /// <summary>Where the cue ball is. Setting it also brings a potted cue ball back into play.</summary>
    public Vector3 GetPositionWhiteBall
    {
        get => Object.Position;
        set => Rig.CueBall.PutOnTable(value);
    }

    protected StrikePower_3D Slider => Rig.Controls.Slider;

    public bool OpenPointStrike() => Rig.Controls.Spin.DoPointStrike;

    /// <summary>True takes the cue ball off the table, false gives it back to the physics.</summary>
    public void StopMovingWhiteBalls(bool state)
    {
        WhiteBall.IsKinematic = state;
        Rig.CueBall.Look.Enabled = !state;
    }

    /// <summary>Locks the controls and swings the cue; the impulse comes as the tip arrives.</summary>
    public virtual void Strike()
    {
        Rig.Controls.ShowShotControls(false);
        pocketViewTimer?.Stop();
        StopTurning();
        WhiteBall.IsKinematic = false;
        (Slider.CanStrike, Slider.mouseDown) = (false, false);
        PositionClickOntheBall = Vector3.Zero;
        Rig.CueInBoard_3D.MoveLocal(Slider.StartPositionCueBeforeStrikePlayer, StrokeSeconds).Eased(t => t * t * t).Then(Hit);
    }

    /// <summary>Gives the cue on the table and on the slider the design of a cue of the catalogue.</summary>
    public void ShowCue(int id)
    {
        Rig.DressCue(id);
        Slider.SetVisualCue(id);
    }

    protected override void Awake() => ActiveTable.Controller = this;

    /// <summary>Frees the touch, sets the pace and the quality, and opens in 3D, with no view on yet.</summary>
    protected override void OnEnable()
    {
        Constance.SlowAimTouch = Constance.StrikePowerTouch = Constance.SpinControllerTouch = Constance.ActiveCameraRotateTable = false;
        ViewMode = ViewModes.BehindCue;
        Clock.TimeScale = TableRig.TimeScale;
        Rig.Quality.Apply(ProfilePlayerMultiplayer.GetQuality);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag == Ball.CushionTag)
            SoundManager.Instance.PlayCollisionBallWidthBumpper(Rig.CueBall.Pace);
        if (collision.Other.Find<Ball>() is not { } ball)
            return;
        SoundManager.Instance.PlayCollisionBallWidthBall(Rig.CueBall.Pace);
        OnTouched(ball);
    }

    /// <summary>The cue ball touched an object ball.</summary>
    protected abstract void OnTouched(Ball ball);

    /// <summary>The impulse has just been given, and cue and guides are put away.</summary>
    protected abstract void OnStruck();

    /// <summary>A last word on the strength, in whole units of impulse.</summary>
    protected virtual int LimitStrength(int strength) => strength;

    private void Hit()
    {
        ShowShotView();
        (Constance.ActiveCameraRotateTable, ViewMode) = (false, ViewModes.BehindCue);
        Rig.Views.HomeCueCamera();
        Rig.Controls.ViewButton.Hide();
        var force = LimitStrength(CueStrike.Force(Steps));
        CueStrike.Hit(WhiteBall, Direction.XY(), force, TrickShotAdd);
        SoundManager.Instance.PlaySound(SoundManager.StrikeCue, CueStrike.Loudness(force));
        TrickShotAdd = PositionClickOntheBall = Vector3.Zero;
        Rig.Controls.Spin.ResetPositions();
        Rig.CueInBoard.Hide();
        Rig.Guides._targetLine.Hide();
        OnStruck();
    }
}
