/*
 * Fills the profile window from the stored profile each time it is shown, and closes it with a
 * slide. OnEnable loads both profiles before it reads any figure, then fills in the identity,
 * record, emblems and cue. ShowIdentity also answers the name, country and icon events, so changes
 * made in the editor appear behind it at once. Both ways out go through SlideOut, which locks the
 * two buttons until the next OnEnable.
 */
namespace Baize.Game;

/// <summary>The profile window: who the player is, their record, their emblems and their cue.</summary>
public sealed class ViewUserInfoWindow : Component
{
    public required Button _buttonCloseWindowUserInfo { get; init; }
    public required Button _buttonAddMoneySimple { get; init; }
    public required Button _buttonOpenPlayerPanel { get; init; }
    public required ProfileEditor _panelChangePlayerInformation { get; init; }
    public required Image _imageUserIcon { get; init; }
    public required Text _textNamePlayer { get; init; }
    public required Text _textCurrentLevel { get; init; }
    public required Image _imageLevel { get; init; }
    public required Text _textNameCountry { get; init; }
    public required Text _textCountMatch { get; init; }
    public required Text _textCountWins { get; init; }
    public required Text _textCountLost { get; init; }

    /// <summary>Coins won in matches.</summary>
    public required Text _textCountMoney { get; init; }

    public required Text _textCurrentLevelTrickShot { get; init; }
    public required IReadOnlyList<Image> _allEmblemCard { get; init; }
    public required Text _textNameCue { get; init; }
    public required Image _imageCue { get; init; }
    public required Text _textCountLongLine { get; init; }
    public required Text _textCountStrikePower { get; init; }
    public required Text _textCountXp { get; init; }
    public required Text _textCountTime { get; init; }

    /// <summary>
    /// Card numbers start at 1, so card 1 needs 3 wins; a number without a table gives 0.
    /// </summary>
    public static int GetNeedWinsCard(int card) => StakeTable.Find(card)?.WinsForEmblem ?? 0;

    public void Close() => SlideOut();

    /// <summary>
    /// The shop is opened as the follow-up of the slide, after this window has been hidden.
    /// </summary>
    public void ClickButtonAddMoneySimple() => SlideOut(() =>
    {
        // Set before the shop is shown, so that the choice of tab is in place when it opens.
        Constance.HowShop = ShopTabs.Money;
        if (Constance.WhereWeNow != MenuScreens.StartMenu)
            StartMenu.Instance.ClickOnButtonBackToStartMenu();
        WindowController.Instance.ShowWindowShopCues("ShopWindow");
    });

    protected override void Awake()
    {
        OtherProfilePlayerMultiplayer.OnEditNamePlayer += ShowIdentity;
        OtherProfilePlayerMultiplayer.OnEditCountryPlayer += ShowIdentity;
        OtherProfilePlayerMultiplayer.OnEditIconPlayer += ShowIdentity;
        _buttonCloseWindowUserInfo.Clicked += Close;
        _buttonAddMoneySimple.Clicked += ClickButtonAddMoneySimple;
        _buttonOpenPlayerPanel.Clicked += _panelChangePlayerInformation.ClickButtonOpenPlayerPanel;
    }

    protected override void OnEnable()
    {
        // An editor left open at the last close must not cover the window now.
        _panelChangePlayerInformation.Object.Hide();
        // Undoes the lock that SlideOut left on both buttons.
        _buttonCloseWindowUserInfo.Interactable = _buttonAddMoneySimple.Interactable = true;
        ProfilePlayerMultiplayer.GetInformation();
        ProfilePlayer.GetInformation();
        ShowIdentity();
        _textCountMatch.Value = $"{OtherProfilePlayerMultiplayer.GetCountMatch}";
        _textCountWins.Value = $"{OtherProfilePlayerMultiplayer.GetCountWins}";
        _textCountLost.Value = $"{OtherProfilePlayerMultiplayer.GetCountLost}";
        _textCountMoney.Value = $"{OtherProfilePlayerMultiplayer.GetMoneyInMatch}";
        _textCurrentLevelTrickShot.Value = $"{ProfilePlayer.GetLastOpenLevel}";
        _textCurrentLevel.Value = $"{ProfilePlayerMultiplayer.GetPlayerLevel}";
        // Stops an unfinished fill from the last show, so the bar grows from zero again.
        _imageLevel.StopTweens();
        _imageLevel.FillAmount = 0;
        _imageLevel.FillTo(PlayerPanel.ExperienceFill, 3);
        ShowGetCurrentCard();
        GetInformationCue();
    }

    private void ShowIdentity()
    {
        _imageUserIcon.Sprite = Constance.GetIcon($"{OtherProfilePlayerMultiplayer.GetNumberIcon}");
        _textNamePlayer.Value = OtherProfilePlayerMultiplayer.GetNamePlayer;
        _textNameCountry.Value = OtherProfilePlayerMultiplayer.GetNameCountry;
    }

    /// <summary>Lights the emblems that are earned.</summary>
    private void ShowGetCurrentCard()
    {
        // Goes through the unlocked cards only, and no further than there are pictures: with three
        // unlocked it looks at cards 1 to 3, which are pictures 0 to 2.
        for (var card = 1; card <= Math.Min(ProfilePlayerMultiplayer.GetCurrentBotCard, _allEmblemCard.Count); card++)
        {
            // Compares the last stored row with the wins needed: for card 2 a stage of 4 lights
            // the emblem and 3 does not. Without a row the left side is null, the comparison is
            // false and the emblem is left alone.
            if (SaveFiles.Second.GetBotCard(card).LastOrDefault()?.current_stage >= GetNeedWinsCard(card))
                _allEmblemCard[card - 1].Color = Color.White;
        }
    }

    private void GetInformationCue()
    {
        var cue = ProfilePlayerMultiplayer.GetCurrentCue;
        // A cue without a stored row gets 0 for all four ratings, while its picture and name are
        // still looked up by number.
        var known = SaveFiles.Second.GetInformationAboutCue(cue).Count > 0;
        _textCountLongLine.Value = Rating(ConstanceCue.GetCueLineLenghtForID);
        _textCountStrikePower.Value = Rating(ConstanceCue.GetCueStrikePowerForID);
        _textCountXp.Value = Rating(ConstanceCue.GetCueStrikeXPForID);
        _textCountTime.Value = Rating(ConstanceCue.GetCueTimeForID);
        _imageCue.Sprite = ConstanceCue.Picture(cue);
        _textNameCue.Value = ProfilePlayerMultiplayer.GetNameCueForNumberInDataBase(cue);

        string Rating(Func<int, int> of) => $"{(known ? of(cue) : 0)}";
    }

    private void SlideOut(Action? then = null)
    {
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        // The slide takes 0.7 seconds, and a second click in that time would start another slide
        // and run its follow-up too.
        _buttonCloseWindowUserInfo.Interactable = _buttonAddMoneySimple.Interactable = false;
        this.StopTweens();
        // Hiding comes before the follow-up, so whatever that opens finds this window gone. Close
        // passes no follow-up and ends at the hiding.
        this.MoveLocalY(Slide.Below, 0.7f).Then(Object.Hide).Then(() =>
        {
            then?.Invoke();
        });
    }
}
