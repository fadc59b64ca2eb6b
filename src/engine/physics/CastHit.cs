namespace Baize.Engine;

/// <summary>The first thing in a cast's way: the sphere touches it after <paramref name="Distance"/> along the ray.</summary>
public readonly record struct CastHit(SceneObject Object, float Distance);
