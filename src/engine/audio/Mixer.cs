using System.Runtime.InteropServices;

namespace Baize.Engine;

/// <summary>Sums what the sources play. The game's thread starts and stops sounds; the device's thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    private const int MostOneShots = 48;

    /// <summary>Contacts ask for a volume in proportion to their speed, without bound; past full volume it grows ever slower.</summary>
    private const float LoudestScale = 3.6f;

    // A scale of 24, a cushion struck as hard as a break, plays at about the loudest.
    private const float Compression = 0.4f;

    /// <summary>Copies of one clip started in one frame that keep voices of their own; the rest join them.</summary>
    private const int MostCopies = 5;

    // The copies of a frame start this far apart, and further as they go, unevenly, as a rack opens.
    private const double CopySpacing = 0.007 * AudioClip.Rate;

    // The limiter leaves everything under the knee alone and bends the rest towards the ceiling.
    private const float Knee = 0.7f;
    private const float Ceiling = 0.88f;
    private const float Release = 1 - 1 / (0.1f * AudioClip.Rate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    // Not the game's dice: having a device must not change a game.
    private readonly Random detune = new(1);
    private float peak = Knee;

    /// <summary>Set by a host that has a device. Without one, the game plays silently.</summary>
    public static Mixer? Current { get; set; }

    /// <summary>How loud a one-shot asked for at this scale plays: as asked up to full volume, and beyond it a hard hit is still
    /// louder than a medium one, but not in proportion.</summary>
    public static float Gain(float scale) => scale <= 1 ? scale : MathF.Min(MathF.Pow(scale, Compression), LoudestScale);

    /// <summary>Fills the buffer with the next stretch of sound, left and right in turn.</summary>
    public void Mix(Span<float> samples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        frames.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(frames))
                    voices.RemoveAt(i);
            }
        }
        Limit(frames);
    }

    internal void Start(Voice voice)
    {
        lock (gate)
        {
            if (voice.IsOneShot && (JoinTwins(voice) || voices.Count >= MostOneShots))
                return;
            voice.Speed = 1 + voice.Clip.PitchSpread * (2 * detune.NextDouble() - 1);
            voices.Add(voice);
        }
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsStopping |= voice.Source == source && (oneShotsToo || !voice.IsOneShot);
        }
    }

    /// <summary>
    /// Copies of a clip started in one frame, like the contacts of a break, would pile up in phase. A handful each keep a voice,
    /// a few milliseconds apart, so they clatter; more join the quietest of them. Together they carry the energy that one voice
    /// playing them all would, so a break is no louder for being spread out.
    /// </summary>
    /// <returns>Whether the voice was taken into another.</returns>
    private bool JoinTwins(Voice voice)
    {
        var twins = voices.FindAll(twin =>
            twin is { IsOneShot: true, HasBegun: false, IsStopping: false } && twin.Clip == voice.Clip && twin.Source == voice.Source);
        var joined = twins.Count >= MostCopies;
        if (joined)
        {
            var quietest = twins.MinBy(twin => twin.Scale)!;
            quietest.Scale = float.Hypot(quietest.Scale, voice.Scale);
        }
        else
        {
            voice.Delay = twins.Count == 0 ? 0 : (int)((Math.Pow(twins.Count, 1.3) + 0.7 * (detune.NextDouble() - 0.5)) * CopySpacing);
            twins.Add(voice);
        }
        var merged = MathF.Sqrt(twins.Sum(twin => twin.Scale * twin.Scale));
        var spread = MathF.Sqrt(twins.Sum(twin => Gain(twin.Scale) * Gain(twin.Scale)));
        foreach (var twin in twins)
            twin.Share = spread > 0 ? Gain(merged) / spread : 1;
        return joined;
    }

    private void Limit(Span<Vector2> frames)
    {
        const float room = Ceiling - Knee;
        foreach (ref var frame in frames)
        {
            peak = MathF.Max(MathF.Max(Knee, peak * Release), MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            if (peak > Knee)
                frame *= (Knee + room * MathF.Tanh((peak - Knee) / room)) / peak;
        }
    }
}
