namespace Baize.Services;

/// <summary>An ad over the whole game, which stands still until the ad is closed or has run its length.</summary>
internal sealed class AdScreen : Component
{
    private const float FadeSeconds = 0.2f;

    private float timeScale;
    private float age;

    public static bool IsShowing => Scene.Kept.FindBelow<AdScreen>().Any();

    public required Button Close { get; init; }
    public required CanvasGroup Group { get; init; }
    public required Action<VideoResult>? OnResult { get; init; }

    /// <summary>Poses the picture for so many real seconds after the start.</summary>
    public required Action<float> Play { get; init; }

    public float Length { get; init; } = float.PositiveInfinity;

    /// <summary>The player's close or continue press, heard like every other button.</summary>
    public void Skip()
    {
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        End(VideoResult.Skipped);
    }

    protected override void Awake()
    {
        Close.Clicked += Skip;
        HoldGame();
        Pose();
    }

    protected override void LateUpdate()
    {
        HoldGame();
        age += Math.Min(Clock.RealDeltaTime, 0.2f);
        Pose();
        if (age >= Length)
            End(VideoResult.Finished);
    }

    private void Pose()
    {
        Group.Alpha = Math.Min(1, age / FadeSeconds);
        Play(Math.Min(age, Length));
    }

    // Whoever asked for the ad may set the time scale afterwards: that is then the one to go back to.
    private void HoldGame()
    {
        if (Clock.TimeScale != 0)
            (timeScale, Clock.TimeScale) = (Clock.TimeScale, 0);
    }

    private void End(VideoResult result)
    {
        Clock.TimeScale = timeScale;
        Object.Destroy();
        OnResult?.Invoke(result);
    }
}
