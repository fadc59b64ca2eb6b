namespace Baize.Engine;

/// <summary>One playing of a clip. Once handed to the mixer, it is touched only under the mixer's lock.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float scale)
{
    // Shares of the remaining way that the gain covers in one frame.
    private const float VolumeGlide = 1 / (0.08f * AudioClip.Rate);
    private const float StopGlide = 1 / (0.02f * AudioClip.Rate);

    private double position;
    private float gain;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public float Scale { get; set; } = scale;

    /// <summary>The part of <see cref="Scale"/> it plays at, as one of several copies started together.</summary>
    public float Share { get; set; } = 1;

    /// <summary>Frames of silence before it sounds.</summary>
    public int Delay { get; set; }

    public bool Loops { get; init; }

    public bool IsOneShot { get; init; }

    public bool IsStopping { get; set; }

    public bool HasBegun { get; private set; }

    public double Speed { get; set; } = 1;

    /// <summary>Adds the next frames to the mix; false once there are no more.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        // A loop waits for its clip to be made; anything else would come too late to mean something.
        if (clip.Samples is not { } samples)
            return Loops && !IsStopping;
        var target = IsStopping ? 0 : Mixer.Gain(Scale) * Share * source.Volume;
        var glide = IsStopping ? StopGlide : VolumeGlide;
        // A loop has no silent beginning, so it fades in.
        if (!HasBegun && !Loops)
            gain = target;
        HasBegun = true;
        var length = samples.Length / 2;
        var silent = Math.Min(Delay, mix.Length);
        Delay -= silent;
        foreach (ref var frame in mix[silent..])
        {
            if (position >= length)
            {
                if (!Loops)
                    return false;
                position -= length;
            }
            var index = (int)position;
            var next = index + 1 < length ? index + 1 : 0;
            gain += (target - gain) * glide;
            frame += Vector2.Lerp(Frame(samples, index), Frame(samples, next), (float)(position - index)) * gain;
            position += Speed;
        }
        if (MathF.Abs(target - gain) < 1e-4f)
            gain = target;
        return !IsStopping || gain > 0;
    }

    private static Vector2 Frame(short[] samples, int index) => new Vector2(samples[2 * index], samples[2 * index + 1]) / short.MaxValue;
}
