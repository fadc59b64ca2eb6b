namespace Baize.Game;

/// <summary>One side's turn.</summary>
public interface IGameSessionWithBot
{
    /// <summary>Ends this turn and puts the other side's into the holder.</summary>
    void ChangeTurn(GameSessionWithBot player);

    /// <summary>Whose turn it is.</summary>
    eTargetSessionWithBot TargetSesion { get; }
}
