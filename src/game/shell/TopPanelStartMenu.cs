/*
 * Shows the player's icon and two balances, and leads to the shop and the gift window. Both
 * displays are refreshed whenever the bar is enabled and, in between, by the profile events hooked
 * up in Awake. The shop and gift buttons go through StartMenu's back button first if another
 * screen is open, then ask WindowController for the window. A timer read from the database decides
 * when a gift has come due.
 */
namespace Baize.Game;

/// <summary>The top bar: the avatar, the two balances, and the shop and daily gift buttons.</summary>
public sealed class TopPanelStartMenu : Component
{
    private const float SweepSeconds = 9.5f;

    /// <summary>
    /// The last finish time read, kept for when the database has no timer row to give.
    /// </summary>
    private string? FinishTime;

    public required Image _imageUserIcon { get; init; }
    public required Text _textCountMoneySimple { get; init; }
    public required Text _textCountMoneyHard { get; init; }
    public required Button _buttonAddMoneySimple { get; init; }
    public required Button _buttonOpenShopCue { get; init; }
    public required Button _buttonOpenPrize { get; init; }
    public required SceneObject _iconWarningPrize { get; init; }
    public required Glint _blickSimpleMoney { get; init; }
    public required Glint _blickHardMoney { get; init; }
    public required SceneObject _moneyPanel { get; init; }
    public required SceneObject _playerPanel { get; init; }

    public void ShowPanels()
    {
        _moneyPanel.Show();
        _playerPanel.Show();
    }

    public void ShowOrHideButtonsShopAndCues(bool hide)
    {
        foreach (var button in new[] { _buttonAddMoneySimple, _buttonOpenPrize, _buttonOpenShopCue })
            button.Object.SetActive(!hide);
    }

    /// <summary>Drops the shop and gift buttons in from above the screen, or hides them at once.</summary>
    public void SlideShopAndGift(bool shown)
    {
        foreach (var button in new[] { _buttonOpenShopCue.Object, _buttonOpenPrize.Object })
        {
            // Starts two button heights above its resting place at 0. When hiding, the move takes
            // 0 seconds, so the button is already back at rest for its next showing.
            button.LocalY = 2 * button.Size.Y;
            button.SetActive(shown);
            // Ends an earlier slide, which would otherwise go on moving the button alongside the
            // new one.
            button.StopTweens();
            button.MoveLocalY(0, shown ? 1.5f : 0);
        }
    }

    public void CheckMoneyInTopPanel()
    {
        _textCountMoneyHard.Value = Constance.GetValueToFormat(ProfilePlayerMultiplayer.GetCountMoneyHard);
        _textCountMoneySimple.Value = Constance.GetValueToFormat(ProfilePlayerMultiplayer.GetCountMoneySimple);
    }

    protected override void Awake()
    {
        ProfilePlayerMultiplayer.OnEditCountCoins += CheckMoneyInTopPanel;
        OtherProfilePlayerMultiplayer.OnEditIconPlayer += CheckIcon;
        ViewPrizeWindow.OnHodeIconWarningPrize += _iconWarningPrize.Hide;
    }

    protected override void Start()
    {
        _buttonAddMoneySimple.Clicked += () => OpenShop(ShopTabs.Money);
        _buttonOpenShopCue.Clicked += () => OpenShop(ShopTabs.Cues);
        _buttonOpenPrize.Clicked += OpenPrize;
    }

    protected override void OnEnable()
    {
        StartRoutine(Shine());
        CheckIcon();
        CheckMoneyInTopPanel();
        // The timer matters only while no prize waits. CheckTimer may grant one, so the warning
        // icon is set after it from a fresh reading.
        if (OtherProfilePlayerMultiplayer.GetHavePrize < 1)
            CheckTimer();
        _iconWarningPrize.SetActive(OtherProfilePlayerMultiplayer.GetHavePrize >= 1);
    }

    private static void OpenPrize()
    {
        // During the search for an opponent the press does nothing, not even a click sound.
        if (Constance.WhereWeNow == MenuScreens.SearchPanel)
            return;
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        StartMenu.Instance.HideButtonsPlayMode();
        ReturnToStartScreen();
        WindowController.Instance.ShowWindow(WindowNames.Gift);
    }

    private static void OpenShop(string tab)
    {
        // Set before the window opens, because the shop picks its tab from this value.
        Constance.HowShop = tab;
        ReturnToStartScreen();
        WindowController.Instance.ShowWindowShopCues("ShopWindow");
    }

    private static void ReturnToStartScreen()
    {
        if (Constance.WhereWeNow != MenuScreens.StartMenu)
            StartMenu.Instance.ClickOnButtonBackToStartMenu();
    }

    private void CheckIcon()
    {
        // Reads the profile again first, so the icon number below is the stored one.
        ProfilePlayerMultiplayer.GetInformation();
        _imageUserIcon.Sprite = Constance.GetIcon(OtherProfilePlayerMultiplayer.GetNumberIcon.ToString());
    }

    private void CheckTimer()
    {
        FinishTime = new DataService(Constance.NameDataBase_2).GetTimer().LastOrDefault()?.finish_time ?? FinishTime;
        // DateTime.MinValue counts as no date and grants nothing. With a finish of 10:00, a check
        // at 10:01 sets the prize count to 1, while one at 09:59 leaves it alone.
        if (DateText.Read(FinishTime) is var finish && finish != DateTime.MinValue && finish < Clock.Now)
            OtherProfilePlayerMultiplayer.EditHavePrize(1);
    }

    private IEnumerable<Wait> Shine()
    {
        _blickSimpleMoney.Rest();
        _blickHardMoney.Rest();
        while (true)
        {
            _blickSimpleMoney.Sweep(SweepSeconds);
            _blickHardMoney.Sweep(SweepSeconds);
            // 9.5 * 0.5 + 12.5 = 17.25 seconds from one start to the next, so a sweep of 9.5
            // seconds is followed by a rest of 7.75.
            yield return Wait.Seconds(SweepSeconds * 0.5f + 12.5f);
        }
    }
}
