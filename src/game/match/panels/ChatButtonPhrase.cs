namespace Baize.Game;

public sealed class ChatButtonPhrase : Component
{
    public required int _numberPhrase { get; init; }
    public required Button _buttonClick { get; init; }

    protected override void Start() => _buttonClick.Clicked += () => PlayerUIInGameWithBot.Instance.ClickInButtonPhrase(_numberPhrase);
}
