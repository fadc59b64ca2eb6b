namespace Baize.Game;

/// <summary>Holds the current turn of a match.</summary>
public sealed class GameSessionWithBot(IGameSessionWithBot first)
{
    public IGameSessionWithBot StateSession { get; set; } = first;

    public void ChangeState() => StateSession.ChangeTurn(this);
}
