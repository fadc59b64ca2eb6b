namespace Baize.Game;

/// <summary>Turns a decoration about its y axis, a degree each second.</summary>
public sealed class RotateY : Component
{
    protected override void Update() => Object.LocalEulerAngles += new Vector3(0, Clock.DeltaTime, 0);
}
