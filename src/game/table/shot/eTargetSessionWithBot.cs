namespace Baize.Game;

/// <summary>The side to play in a match.</summary>
public enum eTargetSessionWithBot
{
    player,
    bot,
}
