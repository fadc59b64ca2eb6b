namespace Baize.Engine;

/// <summary>What a ball has just touched, and how fast the two were closing.</summary>
public readonly record struct Collision(SceneObject Other, float Speed);
