/*
 * Runs the part of a lobby card that does not depend on its kind. Start wires the buttons; a
 * subclass calls Refresh as the card is enabled, which fills the face, shows the price and listens
 * for coin changes until OnDisable. Play checks for a connection and hands over to the subclass's
 * Enter, which can go on to OpenLobby.
 */
namespace Baize.Game;

/// <summary>What stake cards and tournament cards share: a lock, a crowd, a price, the rules, and the way into a lobby.</summary>
public abstract class LobbyCard : Component
{
    private static readonly float[] CrowdByHourPair = [1, 2, 3, 4, 5, 6, 7, 8, 9, 9.5f, 6, 5];

    public required CardWidgets Face { get; init; }

    /// <summary>The card list, which gives way to the lobby.</summary>
    public required SceneObject _panelLevelBot { get; init; }

    public required SceneObject _searchPanelPlayer { get; init; }

    /// <summary>An invented count that follows the time of day.</summary>
    public static int CountUserOnLine(int crowd, int hour)
    {
        // Two hours share an entry, so hour must be 0 to 23. A crowd of 100 at 19 takes 9.5, which
        // gives 950 and a lower bound of 931.
        var most = (int)(crowd * CrowdByHourPair[hour / 2]);
        return Dice.Range((int)(most * 0.98f), most);
    }

    public void Play()
    {
        if (ConnectionChecker.InternetAvailable)
            Enter();
        else
            WindowController.Instance.ShowWindow(WindowNames.NoConnection);
    }

    public void ClickButtonOpenRules()
    {
        SoundManager.Instance.PlaySound(SoundManager.ShowWindow, 1);
        Face._panelRules.Show();
    }

    public void ClickButtonCloseRules()
    {
        SoundManager.Instance.PlaySound(SoundManager.CloseWindow, 1);
        Face._panelRules.Hide();
    }

    protected static bool CanPay(int price) => ProfilePlayerMultiplayer.GetCountMoneySimple >= price;

    protected abstract void Enter();

    protected abstract void ShowPrice();

    protected override void Start()
    {
        Face._buttonPlay.Clicked += Play;
        Face._buttonOpenRules.Clicked += ClickButtonOpenRules;
        Face._buttonCloseRules.Clicked += ClickButtonCloseRules;
    }

    protected override void OnDisable() => ProfilePlayerMultiplayer.OnEditCountCoins -= ShowPrice;

    protected void Refresh(bool open, int openingLevel, int crowd)
    {
        Face._panelRules.Hide();
        Face._blocker.SetActive(!open);
        Face._textBlocker.Value = $"Level {openingLevel}";
        Face._buttonPlay.Object.SetActive(open);
        Face._textUserOnline.Value = $"Users online: {CountUserOnLine(crowd, Clock.Now.Hour)}";
        ShowPrice();
        // OnDisable takes off one handler, so Refresh should run once for each time the card is
        // enabled; a second call would leave one behind.
        ProfilePlayerMultiplayer.OnEditCountCoins += ShowPrice;
    }

    protected void ShowAffordable(bool affordable)
    {
        Face._buttonPlay.Interactable = affordable;
        Face._iconMoney.Color = Color.Bytes(255, 255, 255, affordable ? 255 : 120);
    }

    /// <summary>
    /// The shared values are set before the lobby is shown, so that it finds this card's when it
    /// opens.
    /// </summary>
    protected void OpenLobby(string screen, int price, int number)
    {
        (Constance.WhereWeNow, Constance.CurrentBet, Constance.NumberCurrentCardOneOnOne) = (screen, price, number);
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        _panelLevelBot.Hide();
        _searchPanelPlayer.Show();
    }
}
