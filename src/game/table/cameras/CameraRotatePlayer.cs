namespace Baize.Game;

/// <summary>The rig of an overview camera. A sideways drag walks it round the table.</summary>
public sealed class CameraRotatePlayer : Component
{
    private const float FieldAlongTable = 31.5f;
    private const float FieldAcrossTable = 28;
    private const float Distance = 13.6f;

    /// <summary>How far the view is aimed below the table's centre, because the near end looks the larger.</summary>
    private const float Drop = 0.3f;

    public required Camera Camera { get; init; }
    public required int _watchCueMask { get; init; }
    public required int _noWatchCueMask { get; init; }

    public void ChangeMaskCamera(bool watchCueOrNo) => Camera.CullingMask = watchCueOrNo ? _watchCueMask : _noWatchCueMask;

    protected override void OnEnable()
    {
        Object.Turned(0);
        Camera.FieldOfView = FieldAlongTable;
        LateUpdate();
    }

    protected override void Update()
    {
        var taken = Constance.SomeWindowWasOpen || Constance.SlowAimTouch || Constance.StrikePowerTouch || Constance.SpinControllerTouch;
        if (!taken && Input.OnlyTouch is { Phase: TouchPhase.Moved, OnWidget: false })
            RotateCuePlayer();
    }

    protected override void LateUpdate()
    {
        // Seen from its side the table is wide, so a narrow window needs the camera to step back.
        var across = Math.Abs(MathF.Sin(float.DegreesToRadians(Object.LocalEulerAngles.Z)));
        var distance = float.Lerp(Distance, Math.Max(Distance, 2.3f + 23.2f / Screen.Aspect), across);
        Camera.At(Vector3.Transform(new Vector3(0, Drop * (across - 1), -distance), Camera.Object.LocalRotation));
    }

    private void RotateCuePlayer()
    {
        var move = Input.Axes;
        if (Math.Abs(move.X) <= Math.Abs(move.Y))
            return;
        Object.Turned(Object.LocalEulerAngles.Z + move.X);
        Camera.FieldOfView = float.Lerp(FieldAcrossTable, FieldAlongTable, Math.Abs(Object.LocalEulerAngles.Z % 180 - 90) / 90);
    }
}
