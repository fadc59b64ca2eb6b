/*
 * Turns the ray into the box's axes, then intersects the spans in which it lies between each pair
 * of opposite faces.
 */
namespace Baize.Engine;

/// <summary>A box to point at, in its object's local units. It may be flat.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set; }

    public required Vector3 Size { get; set; }

    public override float? Raycast(Ray ray)
    {
        var scale = Object.WorldScale;
        if (scale.X == 0 || scale.Y == 0)
            return null;
        var unturn = Quaternion.Inverse(Object.Rotation);
        var origin = Vector3.Transform(ray.Origin - Object.ToWorld(Centre), unturn);
        var direction = Vector3.Transform(ray.Direction, unturn);
        // The minimum gives a flat box some thickness.
        var half = Vector3.Max(Vector3.Abs(Size * scale / 2), new Vector3(1e-4f));
        var (a, b) = ((-half - origin) / direction, (half - origin) / direction);
        var (enter, leave) = (Vector3.Min(a, b), Vector3.Max(a, b));
        // The 0 makes a ray starting inside hit at 0 and a box behind it miss: spans 4 to 6 give
        // 4, -6 to -4 null.
        var first = Math.Max(Math.Max(enter.X, enter.Y), Math.Max(enter.Z, 0));
        return first <= Math.Min(Math.Min(leave.X, leave.Y), leave.Z) ? first : null;
    }
}
