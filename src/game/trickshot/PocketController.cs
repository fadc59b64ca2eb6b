/*
 * Scores drops at the trick table. An object ball raises the referee's count and, outside the
 * first-start run, the HUD's count and the praise; a cue ball instead sets the flag that the
 * referee reads once the shot has ended.
 */
namespace Baize.Game;

/// <summary>A pocket of the trick table: it counts what drops for the referee and the HUD, and calls for praise.</summary>
public sealed class PocketController : Pocket
{
    private const float RollDownSeconds = 2;
    private const float TutorialRollDownSeconds = 5;

    public required GameController _gameController { get; init; }

    protected override void OnObjectBall(Ball ball)
    {
        _gameController.CheckCountPottedBall++;
        GameSceneUIController.Instance!.MinusCountLife = false;
        if (ProfilePlayer.GetFirstStart)
        {
            HelpBallMoveToPoxket(ball, TutorialRollDownSeconds);
            return;
        }
        Praise(ball);
        GameSceneUIController.Instance!.AddPottedBall();
        HelpBallMoveToPoxket(ball, RollDownSeconds, WhiteBallController.Instance.EnableGeneralCamera);
    }

    protected override void OnCueBall(Ball ball)
    {
        _gameController.WhiteBallInPocket = true;
        // The speed is compared squared, so halving starts at about 0.39.
        if (ball.Body.Velocity.LengthSquared() >= 0.15f)
            ball.Body.Velocity /= 2;
        if (!ProfilePlayer.GetFirstStart)
            HelpBallMoveToPoxket(ball, RollDownSeconds, WhiteBallController.Instance.EnableGeneralCamera);
    }

    /// <summary>
    /// CheckCombo lets just the first drop of a shot extend the combo run, which can carry over
    /// between shots, while CountAmazing starts again with each. From zero, two drops in one shot
    /// give combo 1 without a popup, then combo 2 with both.
    /// </summary>
    private void Praise(Ball ball)
    {
        var praise = _gameController.Praise;
        if (_gameController.CheckCombo && ++Constance.CountCombo > 1)
            praise.ShowCombo();
        _gameController.CheckCombo = false;
        if (++Constance.CountAmazing > 1)
        {
            Constance.CountCombo++;
            praise.ShowCombo();
            praise.ShowAmazing();
        }
        if (ball.BallNumber != WhiteBallController.Instance.FirstCollisionTrickShot)
        {
            Constance.CountTrickShot++;
            praise.ShowTrickShot();
        }
    }
}
