namespace Baize.Game;

/// <summary>What a trick level asks for: every ball in time, every ball in few strikes, or coins from the sectors.</summary>
public enum eTarget
{
    None,
    BallTime,
    BallStrike,
    CoinsStrike,
}
