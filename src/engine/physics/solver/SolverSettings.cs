namespace Baize.Engine;

/// <summary>
/// What the surface, the balls and the holes are made of, handed to a <see cref="BallSolver"/> by whoever knows the game. Lengths
/// are in world units and times in seconds; z points down through the cloth.
/// </summary>
/// <param name="Gravity">Units a second squared, pulling towards +z. It sets the friction's strength as much as a fall's speed.</param>
/// <param name="SlidingFriction">Cloth on a sliding ball, no unit: times <paramref name="Gravity"/> it is the slowing in units/s².</param>
/// <param name="RollingFriction">Cloth on a rolling ball, no unit, as <paramref name="SlidingFriction"/>.</param>
/// <param name="TwistLoss">Radians a second of side spin that a moving ball loses each second.</param>
/// <param name="TwistLossAtRest">The same for a ball that spins on the spot.</param>
/// <param name="BallBounce">Ball on ball: the share of the closing speed given back, 0 for none and 1 for all.</param>
/// <param name="FadeSpeed">Units a second of closing speed at which a wall has lost half of <paramref name="MostFade"/>.</param>
/// <param name="MostFade">The largest share of a wall's bounce that a hard blow takes away, 0 to 1.</param>
/// <param name="FloorDrag">The share of its speed and spin that a ball loses each second on a hole's floor, per second.</param>
public readonly record struct SolverSettings(
    float Gravity,
    float SlidingFriction,
    float RollingFriction,
    float TwistLoss,
    float TwistLossAtRest,
    float BallBounce,
    float FadeSpeed,
    float MostFade,
    float FloorDrag);
