namespace Baize.Engine;

/// <summary>A solid ball as the <see cref="BallSolver"/> knows it. It lies on a level cloth, with z pointing down through that.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1051", Justification = "The solver works on balls in place, by reference, many times a step.")]
public struct BallState(Vector3 position, float radius, float mass)
{
    /// <summary>A solid sphere's moment of inertia, as a share of mass × radius².</summary>
    internal const float Inertia = 0.4f;

    public Vector3 Position = position;
    public Vector3 Velocity;

    /// <summary>Angular velocity in radians a second.</summary>
    public Vector3 Spin;

    public float Radius = radius;
    public float Mass = mass;

    /// <summary>The share of its speed that a rolling ball loses each second, on top of the cloth's resistance.</summary>
    public float Drag;

    /// <summary>The same for its spin.</summary>
    public float AngularDrag;

    /// <summary>
    /// The fastest it may spin, in radians a second, not negative: a blow or the cloth that spins it faster keeps the axis and cuts
    /// the speed to this. Infinite, as it starts, for no limit; 0 keeps it from spinning at all.
    /// </summary>
    public float MaxSpin = float.PositiveInfinity;

    /// <summary>How much speed it keeps off the lining of a hole.</summary>
    public float Bounce;

    /// <summary>Nothing moves it; other balls bounce off it.</summary>
    public bool IsKinematic;

    /// <summary>It does not sink, even over a hole.</summary>
    public bool FreezeZ;

    /// <summary>The index of the hole it has dropped into; null while it is on the cloth.</summary>
    public int? Hole;

    public readonly bool IsStill => Velocity == Vector3.Zero && Spin == Vector3.Zero;

    public readonly float KineticEnergy => Mass / 2 * (Velocity.LengthSquared() + Inertia * Radius * Radius * Spin.LengthSquared());

    /// <summary>The velocity of the point that touches the cloth: zero when the ball rolls.</summary>
    public readonly Vector2 Slip => new(Velocity.X + Spin.Y * Radius, Velocity.Y - Spin.X * Radius);

    /// <summary>A blow at a world point. The cloth takes whatever part of it is vertical.</summary>
    public void ApplyImpulse(Vector3 impulse, Vector3 point)
    {
        Velocity += impulse with { Z = 0 } / Mass;
        Spin += Vector3.Cross(point - Position, impulse) / (Inertia * Mass * Radius * Radius);
        LimitSpin();
    }

    public void Stop() => Velocity = Spin = Vector3.Zero;

    internal void LimitSpin()
    {
        if (Spin.LengthSquared() > MaxSpin * MaxSpin)
            Spin *= MaxSpin / Spin.Length();
    }
}
