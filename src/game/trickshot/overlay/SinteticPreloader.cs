namespace Baize.Game;

/// <summary>The trick-shot mode's loading overlay, and the one place that creates and removes its table.</summary>
public sealed class SinteticPreloader : LoadingOverlay
{
    private const float LevelScale = 1.32f;
    private const float ReturnScale = 1.1f;

    public static SinteticPreloader? Instance { get; private set; }

    public required SceneObject _menu { get; init; }
    public required Template _prefabGame { get; init; }
    public required Button _buttonBackTrickMapToStartMenu { get; init; }

    public void StartGameLevel()
    {
        CoverUntilPlay();
        _prefabGame.Create();
    }

    /// <summary>Restarts the level on a fresh table.</summary>
    public void ResturtLevel()
    {
        CoverUntilPlay();
        RemoveTable();
        After(2, () => _prefabGame.Create());
    }

    /// <summary>Leaves the table for the menu.</summary>
    public void BackToMenuFirstStart()
    {
        Constance.GetGameMode = GameModes.BackToMap;
        // Whichever way the level was left, the crowd stays with the table.
        SoundManager.Instance.PlayTolpaFon(false);
        ShowAt(ReturnScale);
        RemoveTable();
        _menu.Show();
        HideAfterWait(() =>
        {
            _buttonBackTrickMapToStartMenu.Object.Show();
            WindowGuard.StartClear();
        });
        ShowAds();
    }

    protected override void Awake() => Instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        _buttonBackTrickMapToStartMenu.Object.Hide();
    }

    private static void ShowAds()
    {
        if (RemoteConfigService.Instance?.LevelsWithoutAdsArray?.Contains(Constance.GetCurrentLevelTrick) != true)
            AdsService.Instance?.ShowInterstitial(false);
    }

    private void CoverUntilPlay()
    {
        ScrollZoomCamera.Instance?.CanScroll = false;
        ShowAt(LevelScale);
        HideAfterWait(() =>
        {
            WindowGuard.StartClear();
            WhiteBallController.Instance!.ActiveCueInBoardAndCueCamera();
        });
    }

    private void RemoveTable() => Remove(Scene.Find(_prefabGame.CopyName));
}
