namespace Baize.Game;

// Which camera shows the table: while aiming, and while the balls roll.
public abstract partial class ShotController
{
    private const float PocketViewSeconds = 4;

    private Routine? pocketViewTimer;

    /// <summary>This shot has had its overview, so nothing switches to it again.</summary>
    public bool GeneralCameraWasActive { get; set; }

    public virtual void ChangeUICamera(eTypeCamera name) => Rig.Views.Show(name);

    public virtual void ChangeCamera2DOr3D()
    {
        ViewMode = ViewMode == ViewModes.BehindCue ? ViewModes.FromAbove : ViewModes.BehindCue;
        ChangeUICamera(ViewMode == ViewModes.BehindCue ? eTypeCamera.cameraInCue : eTypeCamera.camera2D);
    }

    public void ChangeCameraForRatate()
    {
        if (Constance.ActiveCameraRotateTable)
        {
            LeavingOverview();
            Rig.Views.HomeCueCamera();
            DeactiveCameraForRatate();
            return;
        }
        Constance.ActiveCameraRotateTable = true;
        ShowOverview(Rig.Guides.FinishPosWhiteBall.X);
    }

    /// <summary>The overview toggle is about to take the player back behind the cue.</summary>
    protected virtual void LeavingOverview() { }

    public void DeactiveCameraForRatate()
    {
        (Constance.ActiveCameraRotateTable, GeneralCameraWasActive) = (false, false);
        ChangeUICamera(eTypeCamera.cameraInCue);
    }

    /// <summary>The overview for the rest of the shot.</summary>
    public virtual void EnableGeneralCamera()
    {
        if (!GeneralCameraWasActive && !Slider.CanStrike)
            ShowOverview(Rig.Guides.FinishPosWhiteBall.X);
    }

    /// <summary>Hands the cue to the player: the view behind it from its home pose, and the controls for a shot.</summary>
    protected void ShowAimingView()
    {
        pocketViewTimer?.Stop();
        ViewMode = ViewModes.BehindCue;
        Rig.CueInBoard.Show();
        Rig.Views.HomeCueCamera();
        ChangeUICamera(eTypeCamera.cameraInCue);
        Rig.Controls.ShowShotControls(true);
    }

    /// <summary>The overview from the end of the table that <paramref name="x"/> lies in.</summary>
    protected void ShowOverview(float x)
    {
        pocketViewTimer?.Stop();
        ChangeUICamera(TableViews.OverviewFor(x));
        GeneralCameraWasActive = true;
    }

    /// <summary>The view at the impulse: from the corner pocket that the ball is headed for, else the overview.</summary>
    protected virtual void ShowShotView()
    {
        GeneralCameraWasActive = false;
        if (TableViews.ViewOf(Rig.Guides.AimedPocket) is not { } pocketView)
        {
            EnableGeneralCamera();
            return;
        }
        ChangeUICamera(pocketView);
        pocketViewTimer = After(PocketViewSeconds, () =>
        {
            if (!GeneralCameraWasActive)
                ShowOverview(Object.Position.X);
        });
    }
}
