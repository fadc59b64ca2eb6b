namespace Baize.Engine;

/// <summary>The shape of a <see cref="Body"/>, or a trigger: a volume that only reports the balls that come into it.</summary>
public sealed class SphereCollider : PhysicsCollider
{
    /// <summary>In the object's local units.</summary>
    public float Radius { get; set; } = 0.5f;

    public bool IsTrigger { get; init; }

    /// <summary>How the ball lands in a hole.</summary>
    public PhysicsMaterial Material { get; set; }

    public float WorldRadius => Radius * Object.WorldScale.X;

    public override float? Raycast(Ray ray)
    {
        var toCentre = Object.Position - ray.Origin;
        var along = Vector3.Dot(toCentre, ray.Direction);
        var depth = WorldRadius * WorldRadius - (toCentre - ray.Direction * along).LengthSquared();
        return IsTrigger || depth < 0 || along < 0 ? null : Math.Max(along - MathF.Sqrt(depth), 0);
    }

    internal override float Cast(Vector3 origin, Vector2 direction, float radius)
    {
        var (offset, reach) = (origin - Object.Position, radius + WorldRadius);
        if (Math.Abs(offset.Z) >= reach)
            return float.PositiveInfinity;
        var distance = Sweep.Circle(offset.XY(), direction, MathF.Sqrt(reach * reach - offset.Z * offset.Z));
        // A ball frozen to the one that casts is still in its way, though rounding may have the two a hair inside each other.
        return offset.Length() < reach - Physics.Skin ? float.PositiveInfinity : distance;
    }
}
