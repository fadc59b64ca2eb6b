namespace Baize.Game;

public delegate void HideButtonBackDelegate();

/// <summary>Owns the one level record, fills it from the catalogue and opens the level window on it.</summary>
public sealed class TrickUIController : Component
{
    public static event HideButtonBackDelegate? OnHideButtonBackDelegate;

    public static TrickUIController? Instance { get; private set; }

    public required SceneObject _levelSelectWindow { get; init; }

    public LevelProfile _currentLevel { get; } = new();

    /// <summary>Whether the level looked up last is open.</summary>
    public bool _open { get; private set; }

    /// <summary>Reads from the save whether a level is open, into <see cref="_open"/>.</summary>
    public void GetInFormationAboutLevel(int NumberLevel) =>
        _open = new DataService(Constance.NameDataBase).GetLevel(NumberLevel) is [{ open: true }];

    /// <summary>Opens the level window on an open level, by the window guard's one rule.</summary>
    /// <param name="handingOver">The hold that gives the guard straight to the window, as the map's reveal of a new level does.</param>
    public void OpenWindowLevelSelect(int NumberLevel, WindowHold? handingOver = null)
    {
        GetInFormationAboutLevel(NumberLevel);
        if (!_open)
            return;
        void Opening(SceneObject window)
        {
            OnHideButtonBackDelegate?.Invoke();
            Load(NumberLevel);
            window.Show();
            window.LocalPosition = Vector3.Zero;
        }

        WindowController.Instance.HandOver(handingOver, _levelSelectWindow, Opening);
    }

    public void OpenLevelTutorial(int NumberLevel) => Load(NumberLevel);

    public void CreateNewLevel(int NumberLevel)
    {
        _currentLevel._numberBlockPots = null;
        _currentLevel._ballsPosition = null;
        LevelCatalogue.Find(NumberLevel)?.WriteTo(_currentLevel);
    }

    protected override void Awake() => Instance = this;

    private void Load(int number)
    {
        _currentLevel.NumberLevel = number;
        CreateNewLevel(number);
    }
}
