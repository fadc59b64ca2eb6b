namespace Baize.Game;

/// <summary>One of the chat menu's smiles: a click sends it to the opponent.</summary>
public sealed class ChatButtonSmile : Component
{
    public required int _numberSmile { get; init; }
    public required Button _buttonClick { get; init; }

    protected override void Start() => _buttonClick.Clicked += () => PlayerUIInGameWithBot.Instance.ClickInButtonSmile(_numberSmile);
}
