/*
 * Presents the chosen map level in a window and lays out the figures in it. Enabling the window
 * reads the saved row for the level held by TrickUIController, resets the animated parts and plays
 * the opening, after which AllInformation fills in the number, stars and task blocks. StartLevel
 * and CloseWindow both pass through Leave, which lets one of them run per showing. The level must
 * be set in TrickUIController before this object is enabled.
 */
namespace Baize.Game;

public delegate void ShowButtonBackDelegate();

/// <summary>The two blocks that describe one kind of level: what three stars take, and the stored or the minimum result.</summary>
public sealed record TaskBlocks(SceneObject Task, CountedFigure ThreeStar, SceneObject Done, CountedFigure Result);

/// <summary>The words for one thing counted, and for more of them.</summary>
public sealed record Units(string One, string Many)
{
    public static readonly Units Strikes = new("strike", "strikes");
}

/// <summary>A figure with its unit, and perhaps a word before it, on one line centred in its block whatever the figure's width.</summary>
public sealed record CountedFigure(Text? Lead, Text Figure, Text Unit, Units Units)
{
    private const float Gap = 14;

    /// <summary>
    /// Measures each part, then places them left to right from minus half the total width. With no
    /// lead and widths 20 and 60, the total is 20 + 60 + 14 = 94, so x starts at -47, the figure is
    /// centred at -37 and the unit at 17, ending at 47.
    /// </summary>
    public void Show(int value)
    {
        Figure.Value = $"{value}";
        Unit.Value = value == 1 ? Units.One : Units.Many;
        Text[] parts = Lead is null ? [Figure, Unit] : [Lead, Figure, Unit];
        var widths = parts.Select(part => part.Style.Measure(part.Value)).ToArray();
        var x = -(widths.Sum() + Gap * (parts.Length - 1)) / 2;
        foreach (var (part, width) in parts.Zip(widths))
        {
            part.Sized(width + 8, part.Style.Size * 1.3f).Object.LocalX = x + width / 2;
            x += width + Gap;
        }
    }
}

/// <summary>The window that presents a level on the map, with its picture, stars and task, and starts it.</summary>
public sealed class LevelSelectWindow : Component
{
    private const int CoinsPicture = 10;

    private static readonly Color Gone = Color.White.WithAlpha(0);

    private LevelsModel row = new();
    private bool leaving;

    /// <summary>Raised when the window has gone after Close.</summary>
    public static event ShowButtonBackDelegate? OnShowButtonBackDelegate;

    public required Button _buttonClose { get; init; }
    public required Button _buttonStartLevel { get; init; }
    public required Text _textNumberLevel { get; init; }

    /// <summary>The level's picture.</summary>
    public required Image _imageTackScreenLevel { get; init; }
    public required Image[] Stars { get; init; }

    /// <summary>The frame behind the stars.</summary>
    public required SceneObject _definitionStar { get; init; }
    public required SceneObject _light { get; init; }
    public required SceneObject _mainWindow { get; init; }
    public required Image _bgWindow { get; init; }
    public required Text _textNameSmallBlock { get; init; }
    public required SceneObject _blockTask { get; init; }
    public required SceneObject _blockResult { get; init; }
    public required IReadOnlyDictionary<eTarget, TaskBlocks> Blocks { get; init; }

    /// <summary>
    /// Looked up anew on each use, so it follows whatever level the controller holds at that
    /// moment.
    /// </summary>
    private static LevelProfile Level => TrickUIController.Instance!._currentLevel;

    public void StartLevel()
    {
        if (!Leave(SoundManager.ClickPlayLevelButton, 0.2f))
            return;
        // The map compares this number with the last open level on return, to tell whether a new
        // level was won.
        Constance.GetCurrentLevelTrick = Level.NumberLevel;
        // The steps run in sequence: fade, shrink, hide, then launch. The game mode is set before
        // the level starts.
        _bgWindow.ColorTo(Gone, 0.5f).Then(() => _mainWindow.ScaleTo(0, 0.5f).Then(Object.Hide).Then(() =>
        {
            Constance.GetGameMode = GameModes.Trick;
            WindowController.Instance!.StartGameLevel();
            ScrollZoomCamera.Instance?.CanScroll = true;
        }));
    }

    public void CloseWindow()
    {
        if (!Leave(SoundManager.CloseWindow, 0.15f))
            return;
        // The guard is given up at once, while the back button returns only after the shrink and
        // fade, about 0.9 seconds later.
        WindowGuard.Release(Object);
        _mainWindow.ScaleTo(0, 0.4f).Then(() =>
        {
            Object.Hide();
            _bgWindow.ColorTo(Gone, 0.5f).Then(() => OnShowButtonBackDelegate?.Invoke());
        });
    }

    protected override void Awake()
    {
        _buttonClose.Clicked += CloseWindow;
        _buttonStartLevel.Clicked += StartLevel;
    }

    protected override void OnEnable()
    {
        // Tweens left from an earlier showing would fight the starting values set below.
        StopAnimating();
        // CanScroll holds back drags only, so a glide already under way is stopped separately.
        ScrollZoomCamera.Instance?.CanScroll = false;
        ScrollZoomCamera.Instance?.StopMoveCamera();
        (leaving, row) = (false, LevelRows.Read(Level.NumberLevel));
        // Levels 110, 119 and 120 share the picture of level 10.
        var picture = Level.NumberLevel is 110 or 119 or 120 ? CoinsPicture : Level.NumberLevel;
        _imageTackScreenLevel.Sprite = Resources.FindSprite($"ScreenLevels/{picture}");
        _textNumberLevel.Value = "";
        _mainWindow.At(0, row.countStar > 0 ? -120 : 0).Scaled(0.5f);
        _bgWindow.Color = Color.Clear;
        _buttonStartLevel.Scaled(0);
        _blockTask.Scaled(0);
        _blockResult.Scaled(0);
        _definitionStar.Hide();
        _light.Hide();
        SoundManager.Instance.PlaySound(SoundManager.ShowWindow, 1);
        // The window overshoots to 1.1 and settles at 1; the details appear only then, 0.45
        // seconds after opening.
        _mainWindow.ScaleTo(1.1f, 0.15f).Then(() => _mainWindow.ScaleTo(1, 0.3f).Then(() =>
        {
            _bgWindow.ColorTo(Color.Bytes(0, 0, 0, 119), 0.5f);
            AllInformation();
            _blockTask.ScaleTo(1, 0.4f);
            _blockResult.ScaleTo(1, 0.4f);
            _buttonStartLevel.ScaleTo(1.2f, 0.45f).Then(() => _buttonStartLevel.ScaleTo(1, 0.3f));
        }));
    }

    private void AllInformation()
    {
        _textNumberLevel.Value = $"Level {Level.NumberLevel}";
        ShowStars(row.countStar);
        _textNameSmallBlock.Value = row.currentResult != 0 ? "Level done:" : "Min result:";
        // A timed level with CountTime 100 shows 60 for three stars and 100 as the minimum; other
        // targets with CountStrike 2 show 2 and 5.
        var (threeStars, least) = Level._eTargetType == eTarget.BallTime
            ? (Level.CountTime - 40, Level.CountTime)
            : (Level.CountStrike, Level.CountStrike + 3);
        // Each block gets its figures, but only the pair for the level's target is made visible.
        foreach (var (target, blocks) in Blocks)
        {
            blocks.Task.SetActive(target == Level._eTargetType);
            blocks.Done.SetActive(target == Level._eTargetType);
            blocks.ThreeStar.Show(threeStars);
            blocks.Result.Show(row.currentResult != 0 ? row.currentResult : least);
        }
    }

    private void ShowStars(int count)
    {
        foreach (var (index, star) in Stars.Index())
            star.Scaled(1).Object.SetActive(index < count);
        // Without stars the frame and light stay hidden, as OnEnable left them.
        if (count is < 1 or > 3)
            return;
        _definitionStar.Scaled(0).Show();
        _definitionStar.ScaleTo(1, 0.3f).Then(_light.Show);
        if (count == 1)
            After(0.2f, () => SoundManager.Instance.PlaySound(SoundManager.DriblingStar_1, 1));
        else
            SoundManager.Instance.PlaySound(count == 2 ? SoundManager.DriblingStar_2 : SoundManager.DriblingStar_3, 1);
        // Each star takes 0.3 seconds to swell and settle, which equals the delay between them, so
        // they pulse one after another.
        foreach (var (index, star) in Stars.Take(count).Index())
            star.ScaleTo(1.2f, 0.2f).Delayed(index * 0.3f).Then(() => star.ScaleTo(1, 0.1f));
    }

    // Only the first press of either button counts.
    private bool Leave(SoundManager.Sound sound, float buttonTime)
    {
        if (leaving)
            return false;
        leaving = true;
        // This must come before the button's closing tween below, which it would otherwise stop as
        // well.
        StopAnimating();
        ScrollZoomCamera.Instance?.CanScroll = true;
        _buttonStartLevel.ScaleTo(0, buttonTime);
        SoundManager.Instance.PlaySound(sound, 1);
        _light.Hide();
        return true;
    }

    private void StopAnimating()
    {
        foreach (var part in Object.Tree())
            part.StopTweens();
    }
}
