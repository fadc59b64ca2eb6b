namespace Baize.Engine;

/// <summary>A straight, upright edge that balls bounce off from either side, its two ends included.</summary>
public readonly struct Wall(Vector2 from, Vector2 to, PhysicsMaterial material)
{
    private readonly Vector2 along = Vector2.Normalize(to - from);
    private readonly float length = Vector2.Distance(from, to);

    public Vector2 From => from;

    public Vector2 To => to;

    public PhysicsMaterial Material => material;

    public Vector2 NearestTo(Vector2 point) => from + along * Math.Clamp(Vector2.Dot(point - from, along), 0, length);

    /// <summary>When a moving circle first presses on the wall (infinity if never), and the wall's normal there.</summary>
    public float TimeOfImpact(Vector2 centre, Vector2 velocity, float radius, out Vector2 normal)
    {
        normal = new Vector2(-along.Y, along.X);
        var height = Vector2.Dot(centre - from, normal);
        if (height < 0)
            (normal, height) = (-normal, -height);
        var closing = -Vector2.Dot(velocity, normal);
        if (closing > Sweep.SlowestApproach)
        {
            var time = Math.Max(height - radius, 0) / closing;
            var reach = Vector2.Dot(centre + velocity * time - from, along);
            if (reach >= 0 && reach <= length)
                return time;
        }

        var (atFrom, atTo) = (Sweep.Circle(centre - from, velocity, radius), Sweep.Circle(centre - to, velocity, radius));
        var (first, end) = atFrom < atTo ? (atFrom, from) : (atTo, to);
        if (float.IsFinite(first))
            normal = Vector2.Normalize(centre + velocity * first - end);
        return first;
    }
}
