namespace Baize.Engine;

/// <summary>Plays its own clip and any number of one-shots, all under one volume. Hiding it silences them.</summary>
public sealed class AudioSource : Component
{
    private volatile float volume = 1;

    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1. What is already sounding glides to it.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>The clip that is repeating now, if any.</summary>
    public AudioClip? Looping { get; private set; }

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the one started before. One-shots sound on.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;
        Looping = Loop ? Clip : null;
        Mixer.Current?.Stop(this, oneShotsToo: false);
        Begin(new Voice(this, Clip, 1) { Loops = Loop });
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (IsRunning && volumeScale > 0)
            Begin(new Voice(this, clip, volumeScale) { IsOneShot = true });
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        Looping = null;
        Mixer.Current?.Stop(this, oneShotsToo: true);
    }

    protected override void OnDisable() => Stop();

    private void Begin(Voice voice)
    {
        AudioLog.Note(voice.Clip, voice.Scale * Volume);
        Mixer.Current?.Start(voice);
    }
}
