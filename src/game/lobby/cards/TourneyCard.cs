namespace Baize.Game;

/// <summary>A tournament's card: it starts a cup for the fee, or carries on the running one for nothing.</summary>
public sealed class TourneyCard : LobbyCard
{
    public required Tournament Cup { get; init; }
    public required SceneObject _continue { get; init; }

    /// <summary>The play button's picture for a new cup.</summary>
    public required Sprite _spriteOpenCard { get; init; }

    /// <summary>The play button's picture for the running cup.</summary>
    public required Sprite _spriteNoOpenCard { get; init; }

    /// <summary>The fee's caption, icon and figure.</summary>
    public required SceneObject Fee { get; init; }

    /// <summary>The fee, looked up afresh at every show.</summary>
    private int _price;

    private bool IsRunningCup => ProfilePlayerMultiplayer.GetCurrentTourney == Cup.Number;

    protected override void OnEnable()
    {
        ProfilePlayerMultiplayer.GetInFormationAboutTourneyCard(Cup.Number);
        var open = ProfilePlayerMultiplayer.GetOpenCard;
        Refresh(open, ConstanceExperience.GetLevelForOpeningCardTourney(Cup.Number), Cup.Crowd);
        Face._textUserOnline.Object.SetActive(open);
    }

    protected override void ShowPrice()
    {
        _price = ConstanceTourney.GetPriceTourney(Cup.Number);
        _continue.SetActive(IsRunningCup);
        Fee.SetActive(!IsRunningCup);
        Face._buttonPlay.Image.Sprite = IsRunningCup ? _spriteNoOpenCard : _spriteOpenCard;
        ShowAffordable(IsRunningCup || CanPay(_price));
    }

    protected override void Enter()
    {
        if (!IsRunningCup)
        {
            if (Object.LocalScale.X < 0.93f || !CanPay(_price))
                return;
            SaveFiles.InTransaction(() =>
            {
                ProfilePlayerMultiplayer.EditCountMoneySimple(-_price);
                Cup.MoveTo(stage: 1);
            });
        }
        OpenLobby(MenuScreens.SearchPanelTourney, _price, Cup.Number);
    }
}
