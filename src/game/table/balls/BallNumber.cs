namespace Baize.Game;

/// <summary>Which ball this is; an object ball's value is its number.</summary>
public enum BallNumber
{
    White,
    Ball_1,
    Ball_2,
    Ball_3,
    Ball_4,
    Ball_5,
    Ball_6,
    Ball_7,
    Ball_8,
    Ball_9,
    Ball_10,
    Ball_11,
    Ball_12,
    Ball_13,
    Ball_14,
    Ball_15,
    None,
}
