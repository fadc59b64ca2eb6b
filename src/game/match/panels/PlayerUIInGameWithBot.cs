/*
 * Runs the player's turn clock and passes the player's chat to the bot. SidePanel calls
 * ClockStepped after each step, which raises the warning and, at zero, reports to the referee. The
 * chat buttons reach Send through Instance, so Awake must have run first.
 */
namespace Baize.Game;

/// <summary>The player's panel. Its clock warns in the last part of a turn, and costs the turn when it is empty.</summary>
public sealed class PlayerUIInGameWithBot : SidePanel
{
    public static PlayerUIInGameWithBot Instance { get; private set; } = null!;

    public void ClickInButtonPhrase(int numberPhrase) => Send(ChatMessage.Phrase(numberPhrase));

    public void ClickInButtonSmile(int numberPhrase) => Send(ChatMessage.Smile(numberPhrase));

    protected override void Awake() => Instance = this;

    protected override void OnEnable()
    {
        ProfilePlayerMultiplayer.GetInformation();
        ShowFace(OtherProfilePlayerMultiplayer.GetNamePlayer, OtherProfilePlayerMultiplayer.GetNumberIcon);
        if (Constance.WhoFirstTurnBot == 1)
            StartTimerTurn();
    }

    protected override void ClockStepped()
    {
        // An 18-second turn loses 0.001 a step, so the warning comes after about 710 steps. The
        // hidden timer picture still keeps the count.
        if (TimeLeft <= 0.29 && !Parts._imageWarning.Object.ActiveSelf)
        {
            SoundManager.Instance.PlayTimeTickTack(true);
            Parts._imageWarning.Object.Show();
            Parts._imageTimer.Object.Hide();
        }
        if (TimeLeft > 0)
            return;
        StopClock();
        Referee.PlayerTimeRanOut();
    }

    private void Send(ChatMessage message)
    {
        // A refused message makes no sound and gets no answer.
        if (Post(message, linger: 1.6f, () => BotUIInGame.Instance.RecordOfValues(message)))
            SoundManager.Instance.PlaySound(SoundManager.PlayerSend, 0.7f);
    }
}
