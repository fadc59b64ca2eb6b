/*
 * Gives a table its viewpoints: one from straight above, one behind the cue, two overview rigs and
 * one behind each corner pocket. Build gathers them in a TableViews, and the shared Add gives them
 * the same mask, depth and background. The cue camera hangs under the cue pivot and so turns with
 * the aim, while the others hang under the root.
 */
namespace Baize.Game;

/// <summary>Builds the cameras that look at a table, all switched off.</summary>
public static class TableCameras
{
    /// <summary>Everything but the controls.</summary>
    public const int WorldMask = (1 << TableControls.PowerLayer) - 1;

    /// <summary>Squeezes the camera's home pose so that the cue ball sits low in the picture with the far cushion in view.</summary>
    private static readonly Vector3 CueFrameScale = new(0.25f, 0.25f, 0.72f);

    public static TableViews Build(SceneObject root, SceneObject cuePivot, SceneObject cueBall)
    {
        var cameras = root.Child("Cameras");
        var top = Add(cameras, "Top camera").At(0, TableGeometry.MiddleY + 0.27f, -12).Hidden();
        top.Orthographic = true;
        top.Object.Add(new FitWidth { HalfWidth = 6.35f, HalfHeight = 3.5f });

        var frame = cuePivot.Child("Camera frame");
        frame.LocalScale = CueFrameScale;
        // Side pockets get no camera. A corner pocket's name must parse as an eNamePocketBot for
        // which ViewOf has a view, or building throws.
        var views = new TableViews
        {
            _camera2D = top,
            _cameraInCue = Add(frame, "Cue camera", 43).Hidden().With(new CameraInCue { _whiteBall = cueBall }),
            _leftCameraController = Overview(cameras, "Left rig", new Vector3(0, 56, 270)),
            _rightCameraController = Overview(cameras, "Right rig", new Vector3(0, 304, 90)),
            Pockets = TableGeometry.Pockets.Where(pocket => pocket.IsCorner).ToDictionary(
                pocket => TableViews.ViewOf(Enum.Parse<eNamePocketBot>(pocket.Name))!.Value,
                pocket => BehindPocket(cameras, pocket)),
        };
        views.HomeCueCamera();
        return views;
    }

    /// <summary>
    /// The two callers pass mirrored angles, since 304 is the same turn as -56 and 90 the same as
    /// -270.
    /// </summary>
    private static CameraRotatePlayer Overview(SceneObject parent, string name, Vector3 angles)
    {
        var rig = parent.Child(name).At(TableGeometry.Centre.WithZ(0)).Hidden();
        var camera = Add(rig, "Overview camera");
        camera.Object.LocalEulerAngles = angles;
        return rig.Add(new CameraRotatePlayer
        {
            Camera = camera,
            _watchCueMask = WorldMask,
            _noWatchCueMask = WorldMask & ~(1 << TableRig.CueLayer),
        });
    }

    private static Camera BehindPocket(SceneObject parent, PocketShape pocket)
    {
        // Adding two unit vectors bisects them: with the table's centre at 30 degrees and the
        // pocket's axis at 45, the camera faces along 37.5.
        var inward = Vector2.Normalize(Vector2.Normalize(TableGeometry.Centre - pocket.Centre) - pocket.Outward);
        var camera = Add(parent, "Pocket camera " + pocket.Name, 44).At((pocket.Centre - inward * 1.9f).WithZ(-1.75f)).Hidden();
        // Height runs towards negative Z, so the picture's up is -UnitZ.
        camera.Object.LookAt((pocket.Centre + inward * 1.45f).WithZ(TableGeometry.ClothZ), -Vector3.UnitZ);
        return camera;
    }

    private static Camera Add(SceneObject parent, string name, float fieldOfView = 60) => parent.Child(name).Add(new Camera
    {
        FieldOfView = fieldOfView,
        CullingMask = WorldMask,
        Depth = Depths.Table,
        Background = Palette.NightDark,
    });
}
