namespace Baize.Game;

/// <summary>What the controls also need at a match table, where there are turns, clocks and ball in hand.</summary>
public interface IMatchShotController : IWhiteBallController
{
    eTargetSessionWithBot CurrentPlayer { get; }

    /// <summary>The player's clock has run out.</summary>
    bool StopTimerPlayer { get; }

    /// <summary>The break has happened.</summary>
    bool Shattering { get; }

    /// <summary>Drags may turn the cue.</summary>
    bool CanCheckAnotherCueRotation { get; }

    /// <summary>Ball in hand is limited to the break area.</summary>
    bool _WhiteBallInPocketFirstTurn { get; }

    Vector3 GetPositionWhiteBall { get; set; }

    /// <summary>True unless it is the bot's turn.</summary>
    bool CheckWhyStrike();

    /// <summary>True puts the guides away while the cue ball is carried; false brings cue and guides back to it.</summary>
    void WhiteBallInHand(bool state);

    /// <summary>The cue ball was picked up (true) or put down (false) in the top view.</summary>
    void Hand_2D(bool status);

    /// <summary>The cue ball was picked up in the view behind the cue.</summary>
    void HandStart();

    /// <summary>The cue ball was put down in the view behind the cue.</summary>
    void Some();
}
