namespace Baize.Game;

/// <summary>The cameras that look at a table. At most one of them is on.</summary>
public sealed class TableViews
{
    /// <summary>The behind-cue camera's home, in the cue's frame.</summary>
    public static readonly Vector3 MinPositionCueInBoard = new(12.62f, -0.06f, -3.27f);
    public static readonly Vector3 NormalRotationCameraInCue = new(0.6f, 293.4f, 90.3f);

    public required Camera _camera2D { get; init; }
    public required Camera _cameraInCue { get; init; }
    public required CameraRotatePlayer _leftCameraController { get; init; }
    public required CameraRotatePlayer _rightCameraController { get; init; }

    /// <summary>The cameras of the four corner pockets.</summary>
    public required IReadOnlyDictionary<eTypeCamera, Camera> Pockets { get; init; }

    public eTypeCamera? Current { get; private set; }

    /// <summary>The camera that shows the table now.</summary>
    public Camera? Showing => Current is { } view ? CameraOf(view) : null;

    public bool IsOverview => Current is eTypeCamera.cameraGeneralLeft or eTypeCamera.cameraGeneralRight;

    public static eTypeCamera OverviewFor(float x) => x > 0 ? eTypeCamera.cameraGeneralRight : eTypeCamera.cameraGeneralLeft;

    /// <summary>The centre pockets have no view.</summary>
    public static eTypeCamera? ViewOf(eNamePocketBot pocket) => pocket switch
    {
        eNamePocketBot.UpLeft => eTypeCamera.cameraPot_UpLeft,
        eNamePocketBot.UpRight => eTypeCamera.cameraPot_UpRight,
        eNamePocketBot.DownLeft => eTypeCamera.cameraPot_DownLeft,
        eNamePocketBot.DownRight => eTypeCamera.cameraPot_DownRight,
        _ => null,
    };

    /// <summary>Switches to a view, or with null to none.</summary>
    public void Show(eTypeCamera? view)
    {
        if (Current is { } old && old != view)
            Holder(old).Hide();
        Current = view;
        if (view is { } next)
            Holder(next).Show();
    }

    /// <summary>The camera that a view shows the table through, on or not.</summary>
    public Camera CameraOf(eTypeCamera view) => Holder(view).FindBelow<Camera>().First();

    public void HomeCueCamera() => _cameraInCue.At(MinPositionCueInBoard).Object.LocalEulerAngles = NormalRotationCameraInCue;

    /// <summary>Whether the overviews show the cue.</summary>
    public void ChangeMaskCamera(bool watchCue)
    {
        _leftCameraController.ChangeMaskCamera(watchCue);
        _rightCameraController.ChangeMaskCamera(watchCue);
    }

    /// <summary>Lowers the behind-cue camera for an upward drag and raises it for a downward one.</summary>
    public void TiltCueCamera(float drag)
    {
        var camera = _cameraInCue.Object;
        var z = camera.Position.Z;
        var (tilt, move) = z switch
        {
            >= -3.2f => (0.4f, 0.06f),
            >= -7.8f and <= -3.6f => (0.12f, 0.05f),
            _ => (0.095f, 0.045f),
        };
        if (MathF.Round(z + drag * move, 1) is < -7.8f or > -1.35f)
            return;
        camera.LocalPosition += new Vector3(drag * -0.09f, 0, drag * move / camera.Parent!.WorldScale.Z);
        camera.LocalEulerAngles -= new Vector3(0, drag * tilt, 0);
    }

    private SceneObject Holder(eTypeCamera view) => view switch
    {
        eTypeCamera.camera2D => _camera2D.Object,
        eTypeCamera.cameraGeneralLeft => _leftCameraController.Object,
        eTypeCamera.cameraGeneralRight => _rightCameraController.Object,
        _ => Pockets.GetValueOrDefault(view, _cameraInCue).Object,
    };
}
