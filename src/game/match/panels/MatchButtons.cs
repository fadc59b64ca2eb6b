namespace Baize.Game;

/// <summary>The match screen's settings, chat and cue buttons.</summary>
public sealed class MatchButtons : MatchPart
{
    public required Button _buttonSettings { get; init; }
    public required Button _buttonChat { get; init; }

    /// <summary>Everything round the open chat panel: a tap there closes it.</summary>
    public required Button _outsideChat { get; init; }
    public required Button _buttonOpenSelectCuePanel { get; init; }

    protected override void Start()
    {
        _buttonSettings.Clicked += Referee.OpenAllSettings;
        _buttonChat.Clicked += Referee.ClickButtonChat;
        _outsideChat.Clicked += Referee.CloseChat;
        _buttonOpenSelectCuePanel.Clicked += () => WindowControllerBot.Instance.ShowWindow(WindowNames.SelectCue);
    }
}
