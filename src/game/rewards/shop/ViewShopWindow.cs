/*
 * Runs the shop window: it switches between the three pages, keeps the purse up to date and slides
 * the window away on closing or after a purchase. Enabling it picks the first page from
 * Constance.HowShop, so a caller sets that before showing the shop. Instance lets other code, such
 * as BoxInShop, reach the window. Both ways out raise the shield first, and the next enabling
 * lowers it again.
 */
namespace Baize.Game;

/// <summary>The shop, with its tabs for cues, boxes and coin packs.</summary>
public sealed class ViewShopWindow : Component
{
    /// <summary>
    /// These numbers are positions in the PageBar that ShopScene builds, so both must change
    /// together.
    /// </summary>
    private const int CueTab = 0;
    private const int BoxTab = 1;
    private const int MoneyTab = 2;

    public static ViewShopWindow? Instance { get; private set; }

    public required PageBar _tabs { get; init; }
    public required Purse _purse { get; init; }
    public required SceneObject _iconMoneySimple { get; init; }
    public required Button _buttonClose { get; init; }
    public required Button _buttonAddMoneySimple { get; init; }

    /// <summary>Shown while the shop is on its way out, to swallow presses.</summary>
    public required SceneObject _shield { get; init; }

    public void OpenBoxPanel()
    {
        // HowShop is set as well as the tab because OnEnable reads it and would otherwise choose
        // the page by its old value.
        Constance.HowShop = ShopTabs.Box;
        OpenTab(BoxTab);
    }

    /// <summary>Hands a bought box to the reward panel, after a moment in which nothing else can be pressed.</summary>
    public void WasBuyBoxInShop()
    {
        _shield.Show();
        // The hand-over comes one second after the purchase, and only then does the shop begin its
        // slide of two seconds.
        After(1, () =>
        {
            WindowController.Instance.HandOver(Object, WindowNames.Rewards);
            SlideOut(2);
        });
    }

    /// <summary>Flashes the coin counter.</summary>
    public void NoMoneySimpleForBuyCue(eTypeCue typeCue)
    {
        if (typeCue != eTypeCue.Standart)
            return;
        var counter = _purse.Coins.Label;
        counter.Color = Color.Bytes(255, 0, 0);
        // The icon grows for half a second and shrinks for another half, and only then does the
        // counter turn white again, so the flash lasts about a second.
        _iconMoneySimple.ScaleTo(1.3f, 0.5f).Then(() => _iconMoneySimple.ScaleTo(1, 0.5f).Then(() => counter.Color = Color.White));
    }

    protected override void Awake()
    {
        Instance = this;
        ProfilePlayerMultiplayer.OnEditCountCoins += _purse.Refresh;
        _tabs.Bind(OpenTab);
        _buttonAddMoneySimple.Clicked += () => OpenTab(MoneyTab);
        _buttonClose.Clicked += Close;
    }

    /// <summary>
    /// The event is static and outlives the window, so without this it would keep calling Refresh
    /// on a destroyed shop's purse.
    /// </summary>
    protected override void OnDestroy() => ProfilePlayerMultiplayer.OnEditCountCoins -= _purse.Refresh;

    protected override void OnEnable()
    {
        _shield.Hide();
        _purse.Refresh();
        OpenTab(Constance.HowShop switch
        {
            ShopTabs.Money => MoneyTab,
            ShopTabs.Box => BoxTab,
            _ => CueTab,
        });
    }

    private void OpenTab(int tab)
    {
        Sfx.Play(SoundManager.ClickOnTheButtonLevel);
        _tabs.Select(tab);
    }

    private void Close()
    {
        Sfx.Play(SoundManager.ClickOnTheButtonLevel);
        _shield.Show();
        SlideOut(0.7f);
    }

    /// <summary>
    /// Moves to one and a half window heights below the origin, then hides the object. A window
    /// 1000 high goes to -1500.
    /// </summary>
    private Tween SlideOut(float seconds) => this.MoveLocalY(-1.5f * Object.Size.Y, seconds).Then(Object.Hide);
}
