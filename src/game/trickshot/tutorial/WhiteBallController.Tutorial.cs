namespace Baize.Game;

// In the tutorial the cue turns one way only and stops on the line of the pot, so that a newcomer cannot go wrong.
public sealed partial class WhiteBallController
{
    public const float CornerPotAngle = 210.9f;
    public const float SidePotAngle = 270;

    /// <summary>The cue and its view are the player's: on a first start, from the moment the start's cover lifts.</summary>
    public bool HandedOver => Rig.Views.Current is not null;

    /// <summary>Sets a lesson's shot up: a fresh cue ball on its spot, and the cue at an angle.</summary>
    public void PrepareLesson(Vector3 cueBall, float angle)
    {
        StopAllRoutines();
        GetPositionWhiteBall = cueBall;
        Rig.CueBall.RestoreBody();
        WhiteBall.IsKinematic = true;
        SetPositionCueInBoard(CueZ);
        CueAngle = angle;
        Slider.CanStrike = true;
        Rig.Guides._targetLine.Show();
        DrawDirectionLines();
        // Behind the start's cover the view is painted while it is off, and handed over as the cover lifts.
        if (HandedOver)
            ActiveCueInBoardAndCueCamera();
    }

    public override void SlowRotateCue(float result)
    {
        if (ActiveTable.IsTutorial)
            TurnTo(Math.Max(CueAngle - Math.Abs(result), SidePotAngle));
        else
            base.SlowRotateCue(result);
    }

    public override void FastRotate(Vector3 position)
    {
        if (!ActiveTable.IsTutorial)
            base.FastRotate(position);
    }

    protected override void DragBehindCue(float degrees)
    {
        if (!ActiveTable.IsTutorial)
        {
            base.DragBehindCue(degrees);
        }
        else if (degrees > 0 && !ConstanseTutorial.VarticalCamera)
        {
            TurnTo(Math.Min(CueAngle + 2 * degrees, CornerPotAngle));
            ConstanseTutorial.VarticalCamera = CueAngle >= CornerPotAngle;
        }
    }

    private void TurnTo(float angle)
    {
        CueAngle = angle;
        DrawDirectionLines();
    }

    /// <summary>Both lessons are straight pots, and the cue ball should not follow the ball in.</summary>
    private void HoldBackCueBall(Ball ball)
    {
        if (ConstanseTutorial.StageTutorial == 1)
        {
            WhiteBall.Velocity = new Vector3(1, 1, 0) * ball.Body.Velocity.X / 6;
            (WhiteBall.Mass, WhiteBall.Drag) = (3.5f, 3);
        }
        else
        {
            (WhiteBall.Mass, WhiteBall.Drag) = (1, 2);
        }
    }
}
