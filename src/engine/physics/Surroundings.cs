/*
 * Measures walls, holes and triggers once, on construction, so a collider that moves later keeps
 * its old place here until Physics builds another instance.
 */
namespace Baize.Engine;

/// <summary>The scene's fixed colliders in world units, and a solver for them. Made anew whenever a collider comes or goes.</summary>
internal sealed class Surroundings
{
    public Surroundings(List<PhysicsCollider> colliders, SolverSettings settings)
    {
        // The solver gets its walls in this same order, so a wall contact's Other also indexes
        // this array.
        Walls = [.. colliders.OfType<WallCollider>()];
        Solver = new BallSolver([.. Walls.Select(each => each.Wall)], [.. colliders.OfType<HoleCollider>().Select(each => each.Hole)], settings);
        var triggers = colliders.OfType<SphereCollider>().Where(sphere => sphere.IsTrigger);
        Triggers = [.. triggers.Select(sphere => (sphere, sphere.Object.Position, sphere.WorldRadius))];
    }

    public BallSolver Solver { get; }

    public WallCollider[] Walls { get; }

    public (SphereCollider Collider, Vector3 Centre, float Radius)[] Triggers { get; }

    public Vector2 ClearOfWalls(Vector2 centre, float radius)
    {
        foreach (var collider in Walls)
        {
            var nearest = collider.Wall.NearestTo(centre);
            // At distance 0 there is no direction to push in, so the centre stays. With radius 0.5
            // and a wall 0.2 away, the offset grows 2.5 times, to 0.5.
            if (Vector2.Distance(centre, nearest) is > 0 and var distance && distance < radius)
                centre = nearest + (centre - nearest) * (radius / distance);
        }
        return centre;
    }
}
