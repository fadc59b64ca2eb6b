/*
 * Offers the daily box and the video box, and lets one be chosen each time StartState runs. Choose
 * locks the window, then GetPresent or WatchVideo leads to Open, which plays the reveal, and the
 * take button ends in Close. The daily box depends on a saved flag, GetHavePrize, and on saved
 * timer rows: CheckTimer turns a finished wait into the flag, and GetPresent clears the flag and
 * starts a new wait.
 */
namespace Baize.Game;

/// <summary>The gift window: a box of coins once a day, and another for each video.</summary>
public sealed partial class ViewPrizeWindow : Component
{
    public const int VideoGift = 400;
    private const float BlockX = 520;

    private readonly Timer _timer = Timer.TimerDealy;
    /// <summary>
    /// Cleared by the first choice or by closing, and set again only by StartState.
    /// </summary>
    private bool CanClickButton;
    private bool openedDaily;

    /// <summary>The daily gift was taken, so the top bar's marker can go.</summary>
    public static event EditCountcoinsDelegate? OnHodeIconWarningPrize;

    public required Image _bgWindow { get; init; }

    /// <summary>The daily box's half of the window.</summary>
    public required SceneObject _blockDealy { get; init; }
    public required SceneObject _blockWatch { get; init; }
    public required SceneObject _maskPresent { get; init; }
    public required SceneObject _maskTimer { get; init; }
    public required Text _textTimer { get; init; }
    public required Button _buttonClose { get; init; }
    public required Button _buttonWatch { get; init; }
    public required Button _buttonGetPresent { get; init; }
    public required Button _buttonTakePrize { get; init; }

    /// <summary>Shows the two boxes as they stand now, and lets one be chosen.</summary>
    public void StartState()
    {
        StopAllRoutines();
        (CanClickButton, _buttonClose.Interactable) = (true, true);
        // Both the reveal and Close shrink this button to nothing, so it needs its size back.
        _buttonClose.Scaled(1);
        _buttonTakePrize.Object.Hide();
        _stage.Object.Hide();
        CheckTimer();
    }

    protected override void Awake()
    {
        _timer.onEndTimerDealyEvent += CheckTimer;
        _buttonClose.Clicked += Close;
        _buttonGetPresent.Clicked += GetPresent;
        _buttonWatch.Clicked += WatchVideo;
        _buttonTakePrize.Clicked += ClickButtonTakePrize;
        _cardWatchVideo.Button.Clicked += () => Videos.Watch(GoodWatchCard, _buttonTakePrize.Object.Show);
    }

    /// <summary>
    /// The timer is shared and can outlive the window, so it must not go on calling a destroyed
    /// one.
    /// </summary>
    protected override void OnDestroy() => _timer.onEndTimerDealyEvent -= CheckTimer;

    protected override void OnEnable()
    {
        StartState();
        // The blocks start a window's width out on either side, and slide in once the background
        // has darkened.
        _blockDealy.LocalX = -Object.Size.X;
        _blockWatch.LocalX = Object.Size.X;
        _bgWindow.Color = Color.Clear;
        _bgWindow.ColorTo(Color.Bytes(0, 0, 0, 184), 0.8f).Then(() => SlideBlocks(BlockX));
    }

    protected override void Update() => _timer.ShowIn(_textTimer);

    private void CheckTimer()
    {
        var rows = SaveFiles.Second.GetTimer();
        var remaining = DateText.Read(rows.LastOrDefault()?.finish_time) - Clock.Now;
        // The flag outranks the timer: once a gift is ready, no saved finish time makes the player
        // wait. With the flag at 0 and a finish 10 minutes ahead, the timer runs for 10 minutes.
        _timer.IsOn = OtherProfilePlayerMultiplayer.GetHavePrize <= 0 && remaining >= TimeSpan.Zero;
        if (_timer.IsOn)
        {
            _timer.Run(remaining);
        }
        else if (OtherProfilePlayerMultiplayer.GetHavePrize <= 0)
        {
            // The wait is over, so the gift is saved as ready and stays so until it is taken. The
            // rows that have run out are then deleted.
            OtherProfilePlayerMultiplayer.EditHavePrize(1);
            foreach (var row in rows.Where(row => DateText.Read(row.finish_time) < Clock.Now))
                SaveFiles.Second.DaleteTime(row.id, row.start_time, row.finish_time, row.complete);
        }
        _maskTimer.SetActive(_timer.IsOn);
        _maskPresent.SetActive(!_timer.IsOn);
    }

    /// <summary>
    /// BlockX brings the blocks to -520 and 520; the window's width sends them out of view.
    /// </summary>
    private void SlideBlocks(float distance)
    {
        _blockDealy.MoveLocalX(-distance, 1);
        _blockWatch.MoveLocalX(distance, 1);
    }

    /// <summary>
    /// Lets only the first click through, so the two boxes can't both be opened, and locks the
    /// close button for the reveal.
    /// </summary>
    private bool Choose()
    {
        if (!CanClickButton)
            return false;
        (CanClickButton, _buttonClose.Interactable) = (false, false);
        Sfx.Play(SoundManager.ClickOnTheButtonLevel);
        return true;
    }

    private void GetPresent()
    {
        if (!Choose())
            return;
        MusicDuck.Under(Object);
        // The new wait, the cleared flag and the debt recorded by Open are saved as one. Apart, a
        // game closed in between could lose the gift or give it twice.
        SaveFiles.InTransaction(() =>
        {
            ProfilePlayerMultiplayer.AddTimerInDataBase();
            OtherProfilePlayerMultiplayer.EditHavePrize(0);
            // A roll of 3 gives 200 coins.
            Open(daily: true, 50 * Dice.Range(1, 5) + 50);
        });
    }

    private void WatchVideo()
    {
        if (!Choose())
            return;
        Videos.Watch(() => Open(daily: false, VideoGift), Close);
        Videos.Report("CoinsInPrizeWindow");
    }

    private void ClickButtonTakePrize()
    {
        // Only the daily gift lowered the music and has a marker to clear.
        if (openedDaily)
        {
            OnHodeIconWarningPrize?.Invoke();
            MusicDuck.GiveBack(Object);
        }
        Close();
    }

    private void Close()
    {
        (CanClickButton, _buttonClose.Interactable) = (false, false);
        Sfx.Play(SoundManager.ClickOnTheButtonLevel);
        StopAllRoutines();
        _buttonTakePrize.Object.Hide();
        _stage.Object.Hide();
        _buttonClose.ScaleTo(0, 0.25f);
        SlideBlocks(Object.Size.X);
        // The opening fade may still be running, and its follow-up would slide the blocks back in.
        _bgWindow.StopTweens();
        _bgWindow.ColorTo(Color.Clear, 1).Then(() =>
        {
            StartMenu.Instance.ShowButtonsPlayMode();
            Object.Hide();
        });
    }
}
