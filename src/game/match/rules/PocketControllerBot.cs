namespace Baize.Game;

/// <summary>A pocket of the match table: it tells the referee what drops.</summary>
public sealed class PocketControllerBot : Pocket
{
    private const float RollDownSeconds = 3.5f;
    private const float PottedMass = 1.5f;

    public required GameControllerBot _gameController { get; init; }

    protected override void OnObjectBall(Ball ball)
    {
        ball.Body.Mass = PottedMass;
        HelpBallMoveToPoxket(ball, RollDownSeconds);
        _gameController.RecordDrop(ball);
    }

    protected override void OnCueBall(Ball ball) => OnObjectBall(ball);
}
