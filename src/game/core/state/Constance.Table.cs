namespace Baize.Game;

// The tuning of both tables.
public static partial class Constance
{
    public const float BallMass = 0.29f;
    public const float DragNormal = 0.088f;
    public const float AngularDragNormal = 0.03f;
    public const float AngularDragMax = 1.5f;
    public const float PositionZBallsInTable = -0.197f;
    public const float MaxAngularVelocityBalls = 70;
    public const float MaxDepenetrationrVelocityBalls = 70;

    /// <summary>The squared speed at which a ball counts as stopped.</summary>
    public const float MinVelocityBallsAfterHeSleep = 0.001f;

    /// <summary>The squared speed below which a ball gets <see cref="AngularDragMax"/>.</summary>
    public const float SqrMagnitudeAfterBallUpAngularGrag = 0.35f;

    /// <summary>The match's aim cast, as a share of the cue ball's radius.</summary>
    public const float ConstanceForRadiusWhiteBallBot = 0.81f;

    /// <summary>The base power of the bot's pull on the slider.</summary>
    public const float GetStrikePower = 10;

    /// <summary>Divides the cue's pull-back while the bot draws it.</summary>
    public const int MaxDistanseFromBallAndCueWhenPowerStrikeNotNull = 2;

    /// <summary>Divides the drag that turns the cue; the aim guide rewrites it as it draws.</summary>
    public static float SpeedRotateCueInBoard_2D_TrickShot { get; set; } = 0.55f;

    public const float SpeedSlowAimRotateCueInBoard = 0.7f;

    // The guide lines after contact.
    public const float MinLongLineAfterStrikeBall = 0.8f;
    public const float MaxLongLineAfterStrike = 2.2f;
    public const float MinLongLineAfterStrikeWhiteBallAfterStrike = 0.2f;
    public const float CoefColorLongLineForTrickShot = 2.6f;
    public const float CoefLineWhiteBallTrickShot = 2.8f;

    // Limits, in degrees, of the bot's approach to a corner pocket and to the centre pockets.
    public const float AngleBeetween = 110;
    public const float AngleBeetweenUpcenterDownCenter = 30;
    public const float AngleBeetweenUpcenterDownCenterTwoCheckMIN = 37;
    public const float AngleBeetweenUpcenterDownCenterTwoCheckMAX = 135;
}
