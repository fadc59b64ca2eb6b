namespace Baize.Engine;

/// <summary>A round hole in the cloth, opening at its object's position. It must not move while it is active.</summary>
public sealed class HoleCollider : PhysicsCollider
{
    public required float Radius { get; init; }

    public required float Depth { get; init; }

    internal Hole Hole => new(Object.Position.XY(), Radius, Object.Position.Z, Object.Position.Z + Depth);
}
