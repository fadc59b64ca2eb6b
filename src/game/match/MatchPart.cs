namespace Baize.Game;

/// <summary>A component somewhere under the match table's root, where the referee is.</summary>
public abstract class MatchPart : Component
{
    protected IMatchReferee Referee => Object.FindAbove<IMatchReferee>() ?? throw new InvalidOperationException($"{Object} is not on a match table.");
}
