namespace Baize.Game;

/// <summary>A pot that can be played.</summary>
/// <param name="PointStrikeResult">Where the cue ball must be when it meets the ball.</param>
/// <param name="AngleStrikeBot">180 for a straight shot, less for a cut.</param>
public readonly record struct BotShot(
    BallNumber BallNumber,
    eNamePocketBot Pocket,
    Vector3 PointStrikeResult,
    float AngleStrikeBot,
    float DistanceBallFromWhiteBall,
    float DistanceBallFromPocket);
