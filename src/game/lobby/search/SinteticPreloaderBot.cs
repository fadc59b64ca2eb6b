namespace Baize.Game;

/// <summary>The overlay that covers the screen while the match table comes and goes.</summary>
public sealed class SinteticPreloaderBot : LoadingOverlay
{
    private SceneObject? game;

    public static SinteticPreloaderBot Instance { get; private set; } = null!;

    public required Template Table { get; init; }
    public required SceneObject _menu { get; init; }

    /// <summary>A light behind the ring that changes between two pictures.</summary>
    public required Image _bg { get; init; }
    public required Sprite _spriteBG_1 { get; init; }
    public required Sprite _spriteBG_2 { get; init; }

    protected override float ShownFor => 4.3f;

    private static float RingScale => Constance.Iphone_X ? 1.8f : 1.32f;

    public void StartGameLevel()
    {
        Log.Info("StartGameLevel");
        Constance.FirstSessionForWhiteBallController = true;
        ShowAt(RingScale);
        game = Table.Create();
        // As behind the trick table's overlay: the garbage of the making goes first, and the view of the break is made ready unseen.
        HandBackMemory();
        WhiteBallControllerBot.Instance.BreakView.ComeNext();
        HideAfterWait(WhiteBallControllerBot.Instance.ActiveCueInBoardAndCueCamera);
    }

    public void BackToMenu()
    {
        Constance.FirstSessionForWhiteBallController = false;
        SoundManager.Instance.PlayTolpaFon(false);
        _menu.Show();
        ShowAt(RingScale);
        Remove(game);
        HideAfterWait(() => game = null);
    }

    protected override void Awake() => Instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(SpriteChange());
    }

    private IEnumerable<Wait> SpriteChange()
    {
        for (var second = 0; second <= 4; second++)
        {
            _bg.Sprite = second % 2 == 0 ? _spriteBG_1 : _spriteBG_2;
            yield return Wait.Seconds(1);
        }
    }
}
