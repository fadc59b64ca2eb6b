using System.Runtime.InteropServices;

namespace Baize.Engine;

/// <summary>Sums what the sources play. The game's thread starts and stops sounds; the device's thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    private const int MostOneShots = 48;

    // The limiter leaves everything under the knee alone and bends the rest towards the ceiling.
    private const float Knee = 0.7f;
    private const float Ceiling = 0.95f;
    private const float Release = 1 - 1 / (0.1f * AudioClip.Rate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    // Not the game's dice: having a device must not change a game.
    private readonly Random detune = new(1);
    private float peak = Knee;

    /// <summary>Set by a host that has a device. Without one, the game plays silently.</summary>
    public static Mixer? Current { get; set; }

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
            if (voice.IsOneShot && (JoinTwin(voice) || voices.Count >= MostOneShots))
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

    /// <summary>Copies of a clip that start together would pile up in phase. One voice plays them, as loud as unrelated sounds.</summary>
    private bool JoinTwin(Voice voice)
    {
        foreach (var twin in voices)
        {
            if (twin is { IsOneShot: true, HasBegun: false, IsStopping: false } && twin.Clip == voice.Clip && twin.Source == voice.Source)
            {
                twin.Scale = float.Hypot(twin.Scale, voice.Scale);
                return true;
            }
        }
        return false;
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
