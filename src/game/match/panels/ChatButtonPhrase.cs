namespace Baize.Game;

/// <summary>One of the chat menu's phrases: a click sends it to the opponent.</summary>
public sealed class ChatButtonPhrase : Component
{
    public required int _numberPhrase { get; init; }
    public required Button _buttonClick { get; init; }

    protected override void Start() => _buttonClick.Clicked += () => PlayerUIInGameWithBot.Instance.ClickInButtonPhrase(_numberPhrase);
}
