namespace Baize.Game;

/// <summary>Drives its object along the highway while it is enabled.</summary>
public sealed class HighwayCar : Component
{
    private const float Trip = 14;

    private float driven;

    public required float From { get; init; }
    public required float To { get; init; }

    /// <summary>Stops the car and puts it back at its start.</summary>
    public void Park() => (Enabled, driven, Object.LocalX) = (false, 0, From);

    protected override void Update()
    {
        driven += Clock.DeltaTime;
        Object.LocalX = float.Lerp(From, To, Math.Min(driven / Trip, 1));
    }
}
