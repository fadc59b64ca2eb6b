namespace Baize.Game;

/// <summary>Plays the effects, the few repeating sounds and the music, as the player's two switches allow.</summary>
public sealed partial class SoundManager : Component
{
    private AudioSource audioSource = null!;
    private Routine? turnClock;

    public static SoundManager Instance { get; private set; } = null!;

    /// <summary>Shared by the crowd, the opponent search and the coin ticks: stopping one stops them all.</summary>
    public required AudioSource _AudioSourceLoop { get; init; }

    public void PlaySound(Sound sound, float Volume)
    {
        if (!Constance.PlaySoundGame)
            return;
        if (sound == OpenWindowWinLevel)
            audioSource.Volume = 1;
        audioSource.PlayOneShot(sound.clip, sound.FixedVolume ?? Volume);
    }

    /// <summary>Ball against ball, louder with the speed of the impact.</summary>
    public void PlayCollisionBallWidthBall(float volumes) => PlaySound(CollisionBallWidthBall, volumes * (volumes >= 2 ? 0.1f : 0.05f));

    /// <summary>Ball against cushion, louder with the speed of the impact.</summary>
    public void PlayCollisionBallWidthBumpper(float volumes) =>
        PlaySound(CollisionBallWidthBumpper, volumes * (volumes >= 2 ? 0.3f : 0.1f));

    /// <summary>A ball drops as loudly at any speed.</summary>
    public void BallInPocket(float volumes) => PlaySound(BallInPocket_2, 1);

    /// <summary>Five rubies fly to the counter.</summary>
    public void PlayRubinsFly()
    {
        if (Constance.PlaySoundGame)
            StartRoutine(Rubies());
    }

    /// <summary>Starts or stops the turn clock's ticking.</summary>
    public void PlayTimeTickTack(bool status)
    {
        turnClock?.Stop();
        if (status && Constance.PlaySoundGame)
            turnClock = StartRoutine(TickTack());
    }

    /// <summary>Starts or stops the sound of the search for an opponent.</summary>
    public void PlaySearchOpponentLoopLOL(bool status) => SwitchLoop(status, PlaySearchOpponentLoop, 0.8f);

    /// <summary>Starts or stops the crowd's murmur.</summary>
    public void PlayTolpaFon(bool state) => SwitchLoop(state, TolpaFon, 0.7f);

    /// <summary>Plays, or cuts short, the sound of an opponent being found.</summary>
    public void PlaySearchPlayer(bool state) => SwitchRun(state, Spin_loop, 0.5f);

    /// <summary>Plays, or cuts short, the ticks of coins being counted.</summary>
    public void PlayFlyOneMonet(bool play) => SwitchRun(play, FlyOneMonet, 1);

    protected override void Awake()
    {
        Instance = this;
        // Taken now, so that a screen may play a sound as it is first shown.
        audioSource = Object.Get<AudioSource>();
    }

    protected override void Start()
    {
        Constance.PlayMusicGame = Preferences.GetInt("MUSIC", 1) == 1;
        if (Constance.PlayMusicGame)
            PlayMusic(true, 0);
        Constance.PlaySoundGame = Preferences.GetInt("SOUND", 1) == 1;
    }

    private void SwitchLoop(bool on, Sound sound, float volume)
    {
        if (!on)
            _AudioSourceLoop.Stop();
        else if (Constance.PlaySoundGame)
            Repeat(_AudioSourceLoop, sound, volume);
    }

    private void SwitchRun(bool on, Sound sound, float volume)
    {
        if (!on)
            _AudioSourceLoop.Stop();
        else if (Constance.PlaySoundGame)
            _AudioSourceLoop.PlayOneShot(sound.clip, volume);
    }

    private static void Repeat(AudioSource source, Sound sound, float volume)
    {
        source.Clip = sound.clip;
        source.Loop = true;
        source.Volume = volume;
        source.Play();
    }

    private IEnumerable<Wait> Rubies()
    {
        for (var i = 0; i < 5; i++)
        {
            PlaySound(RubinsFlySound, 1);
            yield return Wait.Seconds(0.2f);
        }
    }

    private IEnumerable<Wait> TickTack()
    {
        yield return Wait.Seconds(0.5f);
        for (var tick = true; ; tick = !tick)
        {
            PlaySound(tick ? Tick : Tack, 0.4f);
            yield return Wait.Seconds(1);
        }
    }
}
