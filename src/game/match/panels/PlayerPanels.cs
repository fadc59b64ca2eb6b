/*
 * Shows what is at stake and carries a raise from the player's offer to the bot's reply.
 * PlayerClickAnteUp puts up the player's bubble and a countdown, then hands the offer to the
 * referee, which calls BotAnswerGoodAnteUp after a wait. Money is taken and the pot grows only in
 * that reply. Constance.ValueAnte holds the raise, with 0 for none, and OnEnable clears it.
 */
namespace Baize.Game;

/// <summary>The stake panel: the pot and its raise, or the stage of a tournament. A raise is offered once, and counts once accepted and paid.</summary>
public sealed class PlayerPanels : MatchPart
{
    private Routine? TimerCoroutine;

    public required SceneObject _maskBot { get; init; }
    public required SceneObject _maskTourney { get; init; }
    public required Text _textCurrentStage { get; init; }
    public required Text _textCurrentBet { get; init; }
    public required SceneObject _buttonAnteUpTimer { get; init; }
    public required Text _textTimer { get; init; }
    public required Button _buttonAnteUp { get; init; }

    /// <summary>The player's bubble that asks for the raise.</summary>
    public required CanvasGroup _playerQuastionAnteUp { get; init; }
    public required Text _textCountPlayerQuastionAnteUp { get; init; }

    /// <summary>The bot's bubble that accepts it.</summary>
    public required CanvasGroup _botAnsverAnteUp { get; init; }
    public required Text _textCountbotAnsverAnteUp { get; init; }

    private static string RaiseText => Constance.CurrentBet switch
    {
        < 12_000 and var stake => $"+{2 * stake}",
        < 1_000_000 and var stake => $"+{stake / 1000}k",
        var stake => $"+{stake / 1_000_000}M",
    };

    public void PlayerClickAnteUp()
    {
        if (!_buttonAnteUp.Interactable)
            return;
        // Nothing in this class switches the button on again, which limits the player to one
        // offer.
        _buttonAnteUp.Interactable = false;
        _textTimer.Value = "15";
        // The countdown and the offer wait until the bubble has faded in, so the bot's delay is
        // counted from then.
        Say(_playerQuastionAnteUp, _textCountPlayerQuastionAnteUp).Then(() =>
        {
            _buttonAnteUpTimer.Show();
            TimerCoroutine = StartRoutine(Timer());
            Referee.PlayerOffersToUnteUp();
        });
    }

    public void BotAnswerGoodAnteUp()
    {
        // Left running, the countdown would fade the player's bubble a second time when it ended.
        TimerCoroutine?.Stop();
        _buttonAnteUpTimer.Hide();
        var matchIsOver = Constance.GetWhyGameOver != 0;
        // Checked at the reply and not at the click, since the match may end or the money change
        // during the wait. Holding exactly the stake is enough.
        if (matchIsOver || Constance.ValueAnte != 0 || ProfilePlayerMultiplayer.GetCountMoneySimple < Constance.CurrentBet)
        {
            _playerQuastionAnteUp.FadeTo(0, 1.5f);
            return;
        }
        ProfilePlayerMultiplayer.EditCountMoneySimple(-Constance.CurrentBet);
        // At a stake of 1200 the player pays another 1200, this becomes 2400, and the pot shown
        // goes from 2400 to 4800.
        Constance.ValueAnte = 2 * Constance.CurrentBet;
        _textCurrentBet.Value = Constance.GetValueToFormat(4 * Constance.CurrentBet);
        Say(_botAnsverAnteUp, _textCountbotAnsverAnteUp).Then(() =>
        {
            _playerQuastionAnteUp.FadeTo(0, 1.5f).Delayed(2);
            _botAnsverAnteUp.FadeTo(0, 1.5f).Delayed(2);
        });
    }

    protected override void Start() => _buttonAnteUp.Clicked += () => WindowControllerBot.Instance.ShowWindow(WindowNames.AnteUp);

    protected override void OnEnable()
    {
        Constance.ValueAnte = 0;
        var tournament = Constance.GetGameMode == GameModes.Tourney;
        _maskBot.SetActive(!tournament);
        _maskTourney.SetActive(tournament);
        _textCurrentBet.Value = Constance.GetValueToFormat(2 * Constance.CurrentBet);
        if (!tournament)
            return;
        ProfilePlayerMultiplayer.GetInFormationAboutTourneyCard(ProfilePlayerMultiplayer.GetCurrentTourney);
        // Stages count from 1; one outside the table leaves the text empty.
        _textCurrentStage.Value = Tournament.StageNames.ElementAtOrDefault(ProfilePlayerMultiplayer.GetCurrentStageTournetCard - 1) ?? "";
    }

    private static Tween Say(CanvasGroup bubble, Text amount)
    {
        (amount.Value, bubble.Alpha) = (RaiseText, 0);
        bubble.Object.Show();
        return bubble.FadeTo(1, 0.7f);
    }

    private IEnumerable<Wait> Timer()
    {
        // Fifteen waits of 2 make 30 in all, so the bot's reply, drawn between 4 and 10, comes
        // before the end.
        for (var count = 14; count >= 0; count--)
        {
            yield return Wait.Seconds(2);
            _textTimer.Value = count.ToString();
        }
        _buttonAnteUpTimer.Hide();
        _playerQuastionAnteUp.FadeTo(0, 1.5f);
    }
}
