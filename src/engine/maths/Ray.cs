namespace Baize.Engine;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane at height <paramref name="z"/>, if it does.</summary>
    public Vector3? AtZ(float z)
    {
        var distance = (z - Origin.Z) / Direction.Z;
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }
}
