namespace Baize.Game;

/// <summary>The widgets of one side's panel.</summary>
public sealed record SidePanelParts(
    CanvasGroup Group,
    Image _imageUserIcon,
    Text _textName,
    Image _imageTimer,
    Image _imageWarning,
    CanvasGroup _chatPhraseObject,
    Text _textPhrase,
    CanvasGroup _chatSmileObject,
    Image _iconSmile,
    Sprite[] _spriteAllsmile);

/// <summary>What the two sides' panels share: a face, a turn clock and chat bubbles.</summary>
public abstract class SidePanel : MatchPart
{
    private Routine? startTimerCoroutine;

    public required SidePanelParts Parts { get; init; }

    /// <summary>The referee dims the side that waits.</summary>
    public float Opacity { get => Parts.Group.Alpha; set => Parts.Group.Alpha = value; }

    /// <summary>A bubble of this side is on screen.</summary>
    public bool SameSmileOrPhraseShowNow { get; private set; }

    /// <summary>The share of the turn that is left.</summary>
    public float TimeLeft => Parts._imageTimer.FillAmount;

    public virtual void StartTimerTurn()
    {
        ResetClock();
        Parts._imageTimer.Object.Show();
        startTimerCoroutine = StartRoutine(CheckOutTimePlayerOne());
    }

    public virtual void StopTimerWasStrike()
    {
        SoundManager.Instance.PlayTimeTickTack(false);
        ResetClock();
    }

    /// <summary>Called after each step of the clock.</summary>
    protected abstract void ClockStepped();

    protected void ShowFace(string? name, int avatar)
    {
        Parts._textName.Value = name ?? "";
        Parts._imageUserIcon.Sprite = Constance.GetIcon(avatar.ToString());
    }

    protected void StopClock() => startTimerCoroutine?.Stop();

    /// <summary>Shows a bubble, unless one is up; <paramref name="gone"/> runs so long after it has begun to fade.</summary>
    protected bool Post(ChatMessage message, float linger, Action gone)
    {
        if (SameSmileOrPhraseShowNow)
            return false;
        SameSmileOrPhraseShowNow = true;
        Referee.CloseChat();
        if (message.IsSmile)
            Parts._iconSmile.Sprite = Parts._spriteAllsmile[message.Number - 1];
        else
            Parts._textPhrase.Value = Constance.GetPharaseChatForNumber(message.Number);
        var bubble = message.IsSmile ? Parts._chatSmileObject : Parts._chatPhraseObject;
        bubble.Alpha = 0;
        bubble.Object.Show();
        bubble.FadeTo(1, 0.7f).Then(() => StartRoutine(Stay()));
        return true;

        IEnumerable<Wait> Stay()
        {
            yield return Wait.Seconds(3);
            bubble.FadeTo(0, 1.5f);
            yield return Wait.Seconds(linger);
            SameSmileOrPhraseShowNow = false;
            gone();
        }
    }

    private static DateTime WholeSecondNow() => Clock.UtcNow.UtcDateTime.AddTicks(-(Clock.UtcNow.UtcTicks % TimeSpan.TicksPerSecond));

    private void ResetClock()
    {
        StopClock();
        foreach (var fill in new[] { Parts._imageTimer, Parts._imageWarning })
            fill.Hidden().FillAmount = 1;
    }

    /// <summary>The clock: one fixed step for each frame at the game's target rate.</summary>
    private IEnumerable<Wait> CheckOutTimePlayerOne()
    {
        var (started, maxTimeSecond) = (WholeSecondNow(), (int)Constance.GetTimePlayerInCard() + 40);
        while (true)
        {
            yield return Wait.Seconds(0.01f);
            var held = (WholeSecondNow() - started).Duration();
            if (held.Hours >= 2 || held.Minutes >= 2 || held.Seconds > maxTimeSecond)
            {
                StopAllRoutines();
                Referee.Lose_Because_BlockScreen();
                yield break;
            }
            Parts._imageWarning.FillAmount = Parts._imageTimer.FillAmount -= 0.018f / Constance.GetTimePlayerInCard();
            ClockStepped();
        }
    }
}
