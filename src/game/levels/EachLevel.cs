namespace Baize.Game;

/// <summary>A level's node on the map: its picture, lights and stars, and the tap that opens the level.</summary>
public sealed class EachLevel : Component
{
    private const float LongestTap = 0.2f;
    private const float FastestCameraForTap = 0.2f;

    private bool open;
    private int countStar;

    public required int NumberLevel { get; init; }
    public required SceneObject Picture { get; init; }

    /// <summary>The left, centre and right star.</summary>
    public required SceneObject[] Stars { get; init; }
    public required SceneObject _greenLight { get; init; }
    public required SceneObject _currentLight { get; init; }

    /// <summary>A press on the node is in progress.</summary>
    public bool CanOpenWindowSelect { get; private set; }

    /// <summary>The full scale of a level's current light.</summary>
    public static float LightScale(int level) => level switch { <= 24 => 0.8f, <= 76 => 1.3f, _ => 1.4f };

    /// <summary>Switches the current light on, but flat, ready to be revealed.</summary>
    public void HideCurrentLight()
    {
        _currentLight.LocalScale = new Vector3(1, 0, 1);
        _currentLight.Show();
    }

    public void AnimationCurrentLight() => After(0.1f, () =>
    {
        _currentLight.Scaled(LightScale(NumberLevel));
        MenuController.Instance?.OpenNextLevel();
    });

    protected override void OnEnable()
    {
        var (row, last) = (LevelRows.Read(NumberLevel), ProfilePlayer.GetLastOpenLevel);
        (CanOpenWindowSelect, open, countStar) = (false, row.open, row.countStar);
        var cleared = open && NumberLevel != last;
        var justWon = cleared && Constance.Wins && last <= MapRoute.Levels && last == NumberLevel + 1;
        Picture.SetActive(open || last >= NumberLevel);
        _greenLight.SetActive(cleared);
        _currentLight.SetActive(open && !cleared && last != 1);
        ShowStars(cleared && !justWon ? countStar : 0);
        if (justWon)
            After(5.8f, () => ShowStars(countStar));
        else if (open && last == 1 && ProfilePlayer.GetFirstStart)
            After(7.9f, IntroduceFirstLevel);
    }

    protected override void OnPointerDown()
    {
        if (!open || ScrollZoomCamera.Instance is not { CanScroll: true, CheckCameraVelocity: <= FastestCameraForTap })
            return;
        CanOpenWindowSelect = true;
        StartRoutine(WaitOpenWindow());
    }

    protected override void OnPointerUp() => CanOpenWindowSelect = false;

    // A click lasts as long whatever time scale the last table left behind, so this waits in real time.
    private IEnumerable<Wait> WaitOpenWindow()
    {
        yield return Wait.RealSeconds(LongestTap);
        if (CanOpenWindowSelect || Constance.SomeWindowWasOpen)
            yield break;
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        TrickUIController.Instance!.OpenWindowLevelSelect(NumberLevel);
    }

    private void IntroduceFirstLevel()
    {
        _currentLight.Show();
        TrickUIController.Instance!.OpenWindowLevelSelect(1);
    }

    private void ShowStars(int count)
    {
        foreach (var (index, star) in Stars.Index())
            star.SetActive(index < count);
    }
}
