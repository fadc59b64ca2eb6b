namespace Baize.Engine;

/// <summary>A collider that balls and sphere casts know of.</summary>
public abstract class PhysicsCollider : Collider
{
    /// <summary>How far a sphere goes along a level unit direction before it touches this; infinity if it misses or starts in it.</summary>
    internal virtual float Cast(Vector3 origin, Vector2 direction, float radius) => float.PositiveInfinity;

    protected override void OnEnable()
    {
        base.OnEnable();
        Physics.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Physics.Remove(this);
    }
}
