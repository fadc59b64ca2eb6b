namespace Baize.Game;

/// <summary>Runs the map screen: places its camera, reveals a newly opened level and owns the way back to the start screen.</summary>
public sealed class MenuController : Component
{
    public static MenuController? Instance { get; private set; }

    public required Button _buttonBackToStartMenu { get; init; }
    public required Camera m_Camera { get; init; }
    public required EachLevel[] _allLevelsTrickShot { get; init; }

    /// <summary>The total of stars earned.</summary>
    public required Text StarCount { get; init; }

    /// <summary>What the map's levels can earn between them, by the rules that award the stars.</summary>
    private static readonly int MostStars = LevelCatalogue.Levels.Sum(StarRules.Most);

    /// <summary>No tap or window gets through while the new level's light grows.</summary>
    private readonly WindowHold reveal = new();

    private static int LastOpen => ProfilePlayer.GetLastOpenLevel;

    private EachLevel CurrentNode => _allLevelsTrickShot.First(node => node.NumberLevel == LastOpen);

    /// <summary>Where the camera stands for a level; it moves nothing.</summary>
    public Vector3 SetPositionCamera(int level) => m_Camera.Object.Position with { X = MapRoute.CameraX(level) };

    public void ShowButtonBack() => _buttonBackToStartMenu.Object.Show();

    public void HideButtonBack() => _buttonBackToStartMenu.Object.Hide();

    public void ClickOnButtonBackToMenu()
    {
        // The overlay gives the button back in the middle of a reveal, which must not be left half done.
        if (!Constance.SomeWindowWasOpen && !Constance.Wins)
            StartMenu.Instance?.BackFromTrickShotToStartMenu();
    }

    /// <summary>Ends the reveal with the new level's window, handed the guard by the reveal.</summary>
    public void OpenNextLevel()
    {
        TrickUIController.Instance!.OpenWindowLevelSelect(LastOpen, handingOver: reveal);
        // Had the window not opened, the map must not stay shut.
        reveal.Release();
        Constance.GetCurrentLevelTrick++;
    }

    protected override void Awake()
    {
        Instance = this;
        TrickUIController.OnHideButtonBackDelegate += HideButtonBack;
        LevelSelectWindow.OnShowButtonBackDelegate += ShowButtonBack;
        _buttonBackToStartMenu.Clicked += ClickOnButtonBackToMenu;
    }

    protected override void OnEnable()
    {
        WindowGuard.StartClear();
        StarCount.Value = $"{LevelRows.StarsEarned()} / {MostStars}";
        var won = Constance.Wins && LastOpen <= MapRoute.Levels;
        if (won && Constance.PlayMusicGame)
            SoundManager.Instance.MaxVolumeGlobalFon();
        Constance.Wins = won && LastOpen == Constance.GetCurrentLevelTrick + 1;
        ScrollZoomCamera.Instance?.CanScroll = !Constance.Wins;
        if (Constance.Wins)
        {
            CheckWins();
            return;
        }

        ProfilePlayer.GetInformation();
        m_Camera.Object.Position = SetPositionCamera(LastOpen);
    }

    private void CheckWins()
    {
        CurrentNode.HideCurrentLight();
        HideButtonBack();
        After(5, () => m_Camera.MoveTo(SetPositionCamera(LastOpen), 2).Then(() =>
        {
            Constance.Wins = false;
            reveal.Take();
            CurrentNode.AnimationCurrentLight();
        }));
    }
}
