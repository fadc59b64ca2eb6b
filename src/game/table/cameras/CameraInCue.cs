/*
 * Update hands a lone touch that is off the widgets to the active table as press, drag or release.
 * WhiteBallInHand stores the camera's offset from the ball, and LateUpdate reapplies it until the
 * offset is null again.
 */
namespace Baize.Game;

/// <summary>On the camera behind the cue: a drag anywhere turns the cue, and the camera follows a cue ball that is being carried.</summary>
public sealed class CameraInCue : Component
{
    private Vector2? offset;

    public required SceneObject _whiteBall { get; init; }
    public HandController? _handController { get; set; }

    public void WhiteBallInHand(bool status)
    {
        if (status)
            ActiveTable.Match?.HandStart();
        else
            ActiveTable.Match?.Some();
        // Only x and y count: a camera at (5, 1) and a ball at (2, 0) give (3, 1).
        offset = status ? (Object.Position - _whiteBall.Position).XY() : null;
    }

    public void StopTimerPlayer() => offset = null;

    protected override void Update()
    {
        if (Input.OnlyTouch is not { OnWidget: false } touch || _handController is { Interactable: true })
            return;
        // Tested before the input checks, so that a release still reaches FingerUp while
        // TakesInput is false.
        if (touch.IsOver)
            ActiveTable.FingerUp();
        else if (!ActiveTable.TakesInput || Constance.StrikePowerTouch || Constance.SlowAimTouch)
            return;
        else if (touch.Phase == TouchPhase.Began && TableButton.LastPressFrame != Clock.FrameCount)
            ActiveTable.FingerDown();
        else if (touch.Phase == TouchPhase.Moved)
            ActiveTable.Controller.RotateCuePlayer();
    }

    protected override void LateUpdate()
    {
        if (offset is { } behind)
            Object.Position = (_whiteBall.Position.XY() + behind).WithZ(Object.Position.Z);
    }
}
