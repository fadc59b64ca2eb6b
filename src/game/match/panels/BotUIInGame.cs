namespace Baize.Game;

/// <summary>The opponent's panel. It answers the player's chat, but never while its own clock runs.</summary>
public sealed class BotUIInGame : SidePanel
{
    private ChatMessage? pending;

    public static BotUIInGame Instance { get; private set; } = null!;

    /// <summary>The bot's clock is running.</summary>
    public bool TimerChange { get; private set; }

    public override void StartTimerTurn()
    {
        TimerChange = true;
        base.StartTimerTurn();
    }

    public override void StopTimerWasStrike()
    {
        base.StopTimerWasStrike();
        TimerChange = false;
        BotMustShowChat();
    }

    /// <summary>A message reaches the bot, replacing any it has not answered yet.</summary>
    public void RecordOfValues(ChatMessage message)
    {
        pending = message;
        if (!TimerChange)
            BotMustShowChat();
    }

    /// <summary>Perhaps remarks on the player's break.</summary>
    public void BotSayIfPlayerShattering() => After(3.5f, () => PerhapsReactTo(ChatMessage.Smile(5)));

    public void BotSayIfWhiteBallInPocket() => PerhapsReactTo(ChatMessage.Phrase(4));

    protected override void Awake() => Instance = this;

    protected override void OnEnable() => ShowFace(Constance.NameOpponent, Constance.IconOpponentNumber);

    protected override void ClockStepped()
    {
        if (TimeLeft > 0.25f)
            return;
        StopAllRoutines();
        Referee.Win_Because_ErrorBot();
    }

    private void PerhapsReactTo(ChatMessage message)
    {
        if (pending is null && Dice.Range(0, 2) == 0)
            RecordOfValues(message);
    }

    private void BotMustShowChat()
    {
        if (SameSmileOrPhraseShowNow || pending is not { } message)
            return;
        After(Dice.Range(1.8f, 3.5f), () =>
        {
            if (Post(message.DrawAnswer(), linger: 3.6f, () => pending = null))
                SoundManager.Instance.PlaySound(SoundManager.BotSend, 1);
        });
    }
}
