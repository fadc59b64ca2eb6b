namespace Baize.Game;

/// <summary>What the bot gets wrong on purpose: its power or its aim.</summary>
public enum eTypeErrorBot
{
    StrikePower,
    Accurency,
}
