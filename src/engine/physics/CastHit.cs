namespace Baize.Engine;

/// <summary>The first thing in a cast's way: the sphere touches it after <paramref name="Distance"/> along the ray.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1720", Justification = "An object, as a component's is.")]
public readonly record struct CastHit(SceneObject Object, float Distance);
