namespace Baize.Engine;

/// <summary>A clip that was started: how loud, and at what game time.</summary>
public readonly record struct PlayedClip(AudioClip Clip, float Volume, double Time);

/// <summary>Lists every clip started from its making to its disposal, with or without an audio device.</summary>
public sealed class AudioLog : IDisposable
{
    public AudioLog() => Started += Played.Add;

    private static event Action<PlayedClip>? Started;

    public List<PlayedClip> Played { get; } = [];

    public IEnumerable<string> Names => Played.Select(each => each.Clip.Name);

    public void Dispose() => Started -= Played.Add;

    internal static void Note(AudioClip clip, float volume) => Started?.Invoke(new PlayedClip(clip, volume, Clock.Time));
}
