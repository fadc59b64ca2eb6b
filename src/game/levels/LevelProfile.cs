namespace Baize.Game;

/// <summary>The trick level being shown or played. Fields that its target does not use keep whatever an earlier level left in them.</summary>
public sealed class LevelProfile
{
    public int NumberLevel { get; set; }

    public string InformationAboutLevel { get; set; } = "";

    public eTarget _eTargetType { get; set; }

    /// <summary>Strikes for three stars, or the shots that a coins level allows.</summary>
    public int CountStrike { get; set; }

    public int CountTime { get; set; }

    public int CountBall { get; set; }

    public int CountCoins { get; set; }

    public List<Vector3>? _ballsPosition { get; set; }

    public List<int> _numberBallsTexture { get; set; } = [];

    public Vector3 _positionWhiteBall { get; set; }

    /// <summary>Not of unit length: normalise before use.</summary>
    public List<Quaternion> _ballsRotation { get; set; } = [];

    /// <summary>The closed pockets, numbered clockwise from 1 at the upper left.</summary>
    public List<int>? _numberBlockPots { get; set; }
}
