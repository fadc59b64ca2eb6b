namespace Baize.Game;

/// <summary>Whether a pocket has taken a ball.</summary>
public enum eInPocket
{
    None,
    InPocket,
}
