namespace Baize.Game;

/// <summary>How a cue is come by: for coins, block by block from game boxes or from shop boxes, or in a tournament.</summary>
public enum eTypeCue
{
    Standart,
    Premium,
    Collection,
    Tourney,
}
