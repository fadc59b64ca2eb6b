namespace Baize.Engine;

/// <summary>An upright edge between two local points, its top at the object's height. It must not move while it is active.</summary>
public sealed class WallCollider : PhysicsCollider
{
    public required Vector2 From { get; init; }

    public required Vector2 To { get; init; }

    public PhysicsMaterial Material { get; init; }

    internal Wall Wall => new(Object.ToWorld(From.WithZ(0)).XY(), Object.ToWorld(To.WithZ(0)).XY(), Material);

    internal override float Cast(Vector3 origin, Vector2 direction, float radius)
    {
        var (wall, centre) = (Wall, origin.XY());
        var passes = origin.Z + radius < Object.Position.Z || Vector2.Distance(centre, wall.NearestTo(centre)) < radius - Physics.Skin;
        return passes ? float.PositiveInfinity : wall.TimeOfImpact(centre, direction, radius, out _);
    }
}
