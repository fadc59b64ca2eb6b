namespace Baize.Game;

/// <summary>What the referee notes about one side.</summary>
public abstract class MatchSide
{
    private const int BallsInGroup = 7;

    public eBallKind Kind { get; set; } = eBallKind.None;

    /// <summary>Balls of its group that are down, whoever potted them.</summary>
    public int Potted { get; set; }

    public bool IsOnEight => Potted == BallsInGroup;

    /// <summary>Whether the cue ball may touch a ball of this kind first.</summary>
    public bool MayHitFirst(eBallKind kind) => kind switch
    {
        eBallKind.None => false,
        eBallKind.Black => IsOnEight,
        _ => Kind == eBallKind.None || Kind == kind,
    };
}
