namespace Baize.Game;

/// <summary>What a popup of the trick table is made of.</summary>
public sealed record PopupParts(WindowFrame Frame, Button Close, GameController Referee);

/// <summary>A popup over a failed level. Closing it leaves the level.</summary>
public abstract class TrickPopup(PopupParts parts) : Component
{
    /// <summary>It has had its answer and takes no other.</summary>
    protected bool Closing { get; private set; }

    protected WindowFrame Frame => parts.Frame;

    protected GameController Referee => parts.Referee;

    public void Close() => Dismiss(() =>
    {
        WindowController.Instance!.BackToMenu();
        Referee.BackToMenu();
    });

    protected override void Awake() => parts.Close.Clicked += Close;

    protected override void OnEnable() => Closing = false;

    protected void Dismiss(Action then, bool click = true)
    {
        if (Closing)
            return;
        Closing = true;
        SoundManager.Instance.PlaySound(SoundManager.CloseWindow, 1);
        if (click)
            SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        Frame.Panel.ScaleTo(0, 0.35f);
        Frame.Dimmer.ColorTo(Color.Clear, 0.5f).Then(Object.Hide).Then(then);
    }
}

/// <summary>Says that the video could not be shown.</summary>
public sealed class ViewGameCheckInternetWindow(PopupParts parts) : TrickPopup(parts);
