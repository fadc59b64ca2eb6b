namespace Baize.Game;

/// <summary>The bot's turn, and the record of the bot's side.</summary>
public sealed class Bot : MatchSide, IGameSessionWithBot
{
    public eTargetSessionWithBot TargetSesion => eTargetSessionWithBot.bot;

    public void ChangeTurn(GameSessionWithBot player)
    {
        BotUIInGame.Instance.StopTimerWasStrike();
        PlayerUIInGameWithBot.Instance.StartTimerTurn();
        player.StateSession = new TurnPlayer();
    }
}
