namespace Baize.Game;

/// <summary>The table as something to touch: a drag turns the cue, and a tap on a ball aims at it.</summary>
public sealed class TableController : Component
{
    /// <summary>In real seconds: a finger is no quicker for the table running at double speed.</summary>
    private const float LongestTap = 0.3f;

    private Routine? tapCheck;

    public required SceneObject _cueInBoard { get; init; }
    public required StrikePower_3D _shotPowerScript_3D { get; init; }
    public required HandController? _handController { get; init; }

    private bool MayAim => (ActiveTable.Match?.CanCheckAnotherCueRotation ?? _shotPowerScript_3D.CanStrike)
        && ActiveTable.TakesInput && _handController is not { DoMove: true };

    protected override void OnPointerDown()
    {
        if (!MayAim || !_cueInBoard.IsActive)
            return;
        ActiveTable.FingerDown();
        tapCheck?.Stop();
        tapCheck = StartRoutine(CheckFastRotate());
    }

    protected override void OnPointerDrag()
    {
        var turnsCue = ActiveTable.Match?.CanCheckAnotherCueRotation ?? ActiveTable.Controller.ViewMode == ViewModes.FromAbove;
        if (turnsCue && MayAim && !Constance.StrikePowerTouch)
            ActiveTable.Controller.RotateCuePlayer();
    }

    protected override void OnPointerUp() => ActiveTable.FingerUp();

    private static IEnumerable<Wait> CheckFastRotate()
    {
        yield return Wait.RealSeconds(LongestTap);
        var controller = ActiveTable.Controller;
        var ball = controller.PositionClickOntheBall;
        if (!controller.FastRotateTrue && controller.ClickOnTheBall && !Constance.ActiveCameraRotateTable && ball != Vector3.Zero)
        {
            controller.ShowClickOnTheBall();
            controller.FastRotate(ball);
            controller.FastRotateTrue = true;
            SoundManager.Instance.PlaySound(SoundManager.ClickOnTheBall, 1);
        }
        // Also after a drag that began on a ball, or the next tap on bare cloth would aim at it.
        controller.PositionClickOntheBall = Vector3.Zero;
    }
}
