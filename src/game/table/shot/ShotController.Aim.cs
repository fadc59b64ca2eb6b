namespace Baize.Game;

// Turning the cue: by drag, wheel and tap, and by itself in search of a ball.
public abstract partial class ShotController
{
    private const float SpeedOnBall = 0.55f;

    private Tween? turn;
    private Routine? search;
    private long lastDragFrame = -1;

    /// <summary>The cue's turn about z in degrees. At 180 the shot goes along +x.</summary>
    public float CueAngle
    {
        get => Rig.CuePivot.LocalEulerAngles.Z;
        set => Rig.CuePivot.Turned(value);
    }

    /// <summary>The level unit vector along the shot.</summary>
    public Vector3 Direction => Rig.CuePivot.DirectionToWorld(-Vector3.UnitX);

    /// <summary>The cue is turning by itself.</summary>
    public bool IsTurning => search is { IsRunning: true } || turn is { IsRunning: true };

    /// <summary>Whether the player's drags, taps and wheel turn the cue now.</summary>
    protected virtual bool MayTurn => Slider.CanStrike && search is not { IsRunning: true };

    /// <summary>The <see cref="CueAngle"/> that sends the cue ball at a point.</summary>
    public float AngleTowards(Vector3 point) =>
        float.RadiansToDegrees(MathF.Atan2(Object.Position.Y - point.Y, Object.Position.X - point.X));

    /// <summary>Lays the cue at the cue ball, without showing it.</summary>
    public void SetPositionCueInBoard(float z) => Rig.CuePivot.Position = Object.Position with { Z = z };

    public virtual void DrawDirectionLines()
    {
        Rig.Guides.Draw(Object.Position, Direction);
        Constance.SpeedRotateCueInBoard_2D_TrickShot = Rig.Guides.AimedBall is not null ? SpeedOnBall : ViewMode == ViewModes.FromAbove ? 1.1f : 4;
    }

    public virtual void SlowRotateCue(float result) => TurnBy(result);

    public void RotateCuePlayer()
    {
        // The table and the camera behind the cue may both report the same drag.
        if (!MayTurn || Constance.ActiveCameraRotateTable || OpenPointStrike() || lastDragFrame == Clock.FrameCount)
            return;
        lastDragFrame = Clock.FrameCount;
        var skipped = IsFirstTouch || !DisplayTouched;
        IsFirstTouch = false;
        if (skipped)
            return;
        var move = Input.Axes;
        if (ViewMode == ViewModes.FromAbove)
            DragFromAbove(move);
        else if (Math.Abs(move.X) > Math.Abs(move.Y))
            DragBehindCue(move.X * DegreesPerAxisBehindCue());
        else if (Math.Abs(move.Y) > Math.Abs(move.X) && !Rig.Controls.Wheel.Move)
            Rig.Views.TiltCueCamera(move.Y);
    }

    public virtual void FastRotate(Vector3 position)
    {
        if (!MayTurn || Constance.ActiveCameraRotateTable || !Rig.CueInBoard.IsActive)
            return;
        TurnTowards(position, 0.25f);
        FastRotateTrue = true;
    }

    public void ShowClickOnTheBall() => Rig.TapMarker.Show(
        PositionClickOntheBall,
        AimGuides.GetColorClick(TextureClickOnTheBall),
        // A second tap may be waiting by the time the marker ends.
        () => ClickOnTheBall = PositionClickOntheBall != Vector3.Zero);

    protected virtual void DragBehindCue(float degrees) => TurnBy(degrees);

    protected void TurnTowards(Vector3 point, float seconds)
    {
        turn?.Stop();
        turn = this.TweenValue(CueAngle, CueAngle + Maths.DeltaAngle(CueAngle, AngleTowards(point)), seconds, angle =>
        {
            CueAngle = angle;
            DrawDirectionLines();
        });
    }

    protected void TurnBy(float degrees)
    {
        if (degrees == 0 || !MayTurn)
            return;
        CueAngle += degrees;
        DrawDirectionLines();
    }

    /// <summary>
    /// Sweeps the cue round, unseen and a little each physics step, until it points at a wanted ball or has made 360 steps.
    /// The guides are shown again before <paramref name="ended"/> is told which ball it was, if any.
    /// </summary>
    protected void SearchForBall(float degreesPerStep, Func<Ball, bool> wanted, Action<Ball?> ended)
    {
        StopTurning();
        search = StartRoutine(Sweep());

        IEnumerable<Wait> Sweep()
        {
            Rig.Views.ChangeMaskCamera(watchCue: false);
            Rig.Guides._targetLine.Hide();
            Ball? found = null;
            for (var step = 0; step < 360 && found is null; step++)
            {
                yield return Wait.PhysicsStep;
                CueAngle += degreesPerStep;
                DrawDirectionLines();
                found = Rig.Guides.AimedBall is { BallInPocket: eInPocket.None } ball && wanted(ball) ? ball : null;
            }
            search?.Stop();
            Rig.Views.ChangeMaskCamera(watchCue: true);
            Rig.Guides._targetLine.Show();
            ended(found);
        }
    }

    protected void StopTurning()
    {
        search?.Stop();
        turn?.Stop();
    }

    /// <summary>The farther the ghost ball, the finer the turn, so that it slides along at an even pace.</summary>
    private float DegreesPerAxisBehindCue()
    {
        var reach = Vector2.Distance(Rig.Guides.FinishPosWhiteBall.XY(), Object.Position.XY());
        return (reach > 0.5f ? 1 / reach : 1 / 0.6f) * Constance.SpeedRotateCueInBoard_2D_TrickShot;
    }

    /// <summary>The cue follows the finger round the cue ball.</summary>
    private void DragFromAbove(Vector2 move)
    {
        var finger = Rig.Views._camera2D.ScreenToWorld(Input.Pointer) - Object.Position;
        var along = Math.Abs(move.X) > Math.Abs(move.Y) ? (finger.Y > 0 ? -move.X : move.X) : (finger.X < 0 ? -move.Y : move.Y);
        TurnBy(along / (Constance.SpeedRotateCueInBoard_2D_TrickShot * 1.4f));
    }
}
