namespace Baize.Game;

/// <summary>The two currencies: coins are simple money and rubies hard.</summary>
public enum eTypeMoney
{
    Simple,
    Hard,
}
