namespace Baize.Game;

/// <summary>Something round to press. It takes no part in the physics.</summary>
public sealed class PointerSphere : Collider
{
    /// <summary>In its object's local units.</summary>
    public required float Radius { get; init; }

    public override float? Raycast(Ray ray)
    {
        var (toCentre, radius) = (Object.Position - ray.Origin, Radius * Object.WorldScale.X);
        var along = Vector3.Dot(toCentre, ray.Direction);
        var halfChordSquared = radius * radius - (toCentre.LengthSquared() - along * along);
        return along > 0 && halfChordSquared >= 0 ? Math.Max(along - MathF.Sqrt(halfChordSquared), 0) : null;
    }
}
