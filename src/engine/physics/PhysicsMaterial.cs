namespace Baize.Engine;

/// <summary>How a surface answers a blow: the share of the closing speed it gives back, and its coefficient of friction.</summary>
public readonly record struct PhysicsMaterial(float Bounce, float Friction);
