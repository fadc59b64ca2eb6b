namespace Baize.Engine;

/// <summary>A resonant filter that may be retuned while it runs. Its centre passes unchanged; a higher Q is narrower.</summary>
public struct BandPass
{
    private double tangent;
    private double damping;
    private double scale;
    private double band;
    private double low;

    public BandPass(double hertz, double q) => Tune(hertz, q);

    public void Tune(double hertz, double q)
    {
        tangent = Math.Tan(Math.PI * Math.Min(hertz / AudioClip.Rate, 0.45));
        damping = 1 / q;
        scale = 1 / (1 + tangent * (tangent + damping));
    }

    public double Next(double input)
    {
        var output = scale * (band + tangent * (input - low));
        band = 2 * output - band;
        low += 2 * tangent * output;
        return output * damping;
    }
}
