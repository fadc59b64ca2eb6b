namespace Baize.Game;

/// <summary>The counter of the idle lives system. It counts nothing, and its button does nothing.</summary>
public sealed class LivePanel : Component
{
    public static LivePanel? Instance { get; private set; }

    public required Text _textCountLives { get; init; }
    public required Button _buttonAddLives { get; init; }

    protected override void Awake() => Instance = this;
}
