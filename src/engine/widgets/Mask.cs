namespace Baize.Engine;

/// <summary>Cuts everything under its object to the object's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component
{
    public float Radius { get; set; }
}
