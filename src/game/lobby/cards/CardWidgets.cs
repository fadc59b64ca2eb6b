/*
 * Carries the references that LobbyCard wires up and refreshes through its Face; it has no logic,
 * and required makes the creator supply each one.
 */
namespace Baize.Game;

/// <summary>The widgets that every card has.</summary>
public sealed class CardWidgets
{
    public required Button _buttonPlay { get; init; }
    public required Image _iconMoney { get; init; }
    public required SceneObject _blocker { get; init; }
    public required Text _textBlocker { get; init; }
    public required Text _textUserOnline { get; init; }
    public required SceneObject _panelRules { get; init; }
    public required Button _buttonOpenRules { get; init; }
    public required Button _buttonCloseRules { get; init; }
}
