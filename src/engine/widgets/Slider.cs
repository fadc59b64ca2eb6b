namespace Baize.Engine;

/// <summary>A value from 0 to 1, shown as the fill of an image.</summary>
public sealed class Slider : Component
{
    public required Image Bar { get; init; }

    public float Value { get => Bar.FillAmount; set => Bar.FillAmount = value; }
}
