namespace Baize.Engine;

/// <summary>A sound. Its samples are made only by <see cref="Load"/>, so a game with no audio device never pays for them.</summary>
public sealed class AudioClip(string name, Func<short[]> make)
{
    /// <summary>Frames a second, of every clip and of the mix. A frame is a left and a right sample.</summary>
    public const int Rate = 32000;

    private volatile short[]? samples;

    public string Name => name;

    /// <summary>Each playing is higher or lower by up to this share, so that a run of them does not sound mechanical.</summary>
    public float PitchSpread { get; init; }

    internal short[]? Samples => samples;

    /// <summary>Left and right in turn. Slow the first time: keep it off the game's thread.</summary>
    public short[] Load() => samples ??= make();

    public override string ToString() => name;
}
