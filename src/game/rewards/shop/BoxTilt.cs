namespace Baize.Game;

/// <summary>Leans a shop box after the pointer, which stands in for the tilt of a hand-held screen.</summary>
public sealed class BoxTilt : Component
{
    private static readonly Vector3 Rest = new(-11.92f, 5.6f, 5.06f);

    private Vector3 angles;

    protected override void OnEnable() => angles = Rest;

    protected override void Update()
    {
        var lean = Input.Pointer / Screen.Size - new Vector2(0.5f);
        var target = new Vector3(Pitch(-0.7f + lean.Y * 0.5f), Yaw(lean.X * 0.7f), Rest.Z);
        angles = Vector3.Lerp(angles, target, Math.Min(1, Clock.DeltaTime * 0.85f));

        // The picture is flat, so the turn is shown by rolling and shifting it against its rays.
        Object.LocalEulerAngles = angles with { Z = angles.Y * 0.6f };
        Object.LocalPosition = new Vector3(angles.Y * -3, (angles.X - Rest.X) * 3, 0);
    }

    private static float Pitch(float y) => y switch
    {
        -0.75f => Rest.X,
        > -0.5f => -5.5f,
        < -0.9f => -17,
        > -0.75f => y * -2 * 1.44f * -5.5f,
        _ => y / -0.9f * 1.084f * -17,
    };

    private static float Yaw(float x) => x switch
    {
        -0.05f => Rest.Y,
        > 0.3f => -6,
        < -0.3f => 12,
        > -0.05f => x / 0.3f * 1.4f * -6,
        _ => x / -0.3f * 1.084f * 12,
    };
}
