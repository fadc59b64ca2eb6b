namespace Baize.Game;

public sealed partial class SoundManager
{
    /// <summary>The word for <see cref="EditValueMusicGame"/> that ducks the music under a window or a show.</summary>
    public const string DuckMusic = "Min";

    /// <summary>The word for <see cref="EditValueMusicGame"/> that brings the music back.</summary>
    public const string RestoreMusic = "Max";

    private const float FullMusic = 0.4f;
    private const float VolumeStep = 0.1f;

    private Routine? rampUp;
    private Routine? duckOrRestore;

    /// <summary>The music's source.</summary>
    public required AudioSource AudioSourceFon { get; init; }

    /// <summary>Starts or stops the music. It always comes in softly and rises, whatever volume is asked for.</summary>
    public void PlayMusic(bool StartOrStop, float Volume)
    {
        if (StartOrStop)
        {
            Repeat(AudioSourceFon, Background, VolumeStep);
            MaxVolumeGlobalFon();
            return;
        }
        rampUp?.Stop();
        AudioSourceFon.Stop();
    }

    /// <summary>Raises the music, step by step, from where it is, and never past full.</summary>
    public void MaxVolumeGlobalFon() => rampUp = StartRoutine(
        Ramp(0.5f, VolumeStep, volume => volume >= FullMusic, () => AudioSourceFon.Volume = Math.Min(AudioSourceFon.Volume, FullMusic)));

    /// <summary>Silences the music at once; it plays on unheard.</summary>
    public void MinVolumeGlobalFon() => AudioSourceFon.Volume = 0;

    /// <summary><see cref="DuckMusic"/> ducks the music under a show; <see cref="RestoreMusic"/> brings it back.</summary>
    /// <exception cref="ArgumentException">Any other word: a typo would otherwise leave the music where it was, unnoticed.</exception>
    public void EditValueMusicGame(string MaxOrMin)
    {
        if (MaxOrMin is not (RestoreMusic or DuckMusic))
            throw new ArgumentException($"The music goes \"{DuckMusic}\" or \"{RestoreMusic}\", not \"{MaxOrMin}\".", nameof(MaxOrMin));
        if (!Constance.PlayMusicGame)
            return;
        // The two move at the same pace: run together they would cancel out, and the music would waver for ever.
        duckOrRestore?.Stop();
        duckOrRestore = StartRoutine(MaxOrMin == RestoreMusic
            ? Ramp(0.3f, VolumeStep, volume => volume >= FullMusic, () => AudioSourceFon.Volume = FullMusic)
            : Ramp(0.3f, -VolumeStep, volume => volume <= 0.1f, () => AudioSourceFon.Volume = 0.05f));
    }

    /// <summary>Fades the music out, then stops it.</summary>
    public IEnumerable<Wait> StopPlay() => Ramp(0.3f, -VolumeStep, volume => volume <= 0, AudioSourceFon.Stop);

    private IEnumerable<Wait> Ramp(float stepSeconds, float change, Func<float, bool> arrived, Action? then = null)
    {
        do
        {
            yield return Wait.Seconds(stepSeconds);
            AudioSourceFon.Volume += change;
        }
        while (!arrived(AudioSourceFon.Volume));
        then?.Invoke();
    }
}
