namespace Baize.Game;

/// <summary>The player's turn, and the record of the player's side.</summary>
public sealed class TurnPlayer : MatchSide, IGameSessionWithBot
{
    public eTargetSessionWithBot TargetSesion => eTargetSessionWithBot.player;

    public void ChangeTurn(GameSessionWithBot player)
    {
        PlayerUIInGameWithBot.Instance.StopTimerWasStrike();
        BotUIInGame.Instance.StartTimerTurn();
        player.StateSession = new Bot();
    }
}
