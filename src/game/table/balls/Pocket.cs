namespace Baize.Game;

/// <summary>On a pocket's trigger: takes the balls that drop in. What a drop means is each table's own business.</summary>
public abstract class Pocket : Component
{
    public required eNamePocketBot _eNamePocket { get; init; }

    /// <summary>An object ball has dropped. It is told once, with the ball already marked as in this pocket.</summary>
    protected abstract void OnObjectBall(Ball ball);

    /// <summary>The cue ball has dropped. It is marked as potted, but never as <see cref="eInPocket.InPocket"/>.</summary>
    protected abstract void OnCueBall(Ball ball);

    /// <summary>Lets a ball fall in plain sight for a while, then takes it out of play, unless it is back on the table by then.</summary>
    protected void HelpBallMoveToPoxket(Ball ball, float seconds, Action? then = null) => After(seconds, () =>
    {
        then?.Invoke();
        if (ball.IsDestroyed || ball.IsOnTable)
            return;
        ball.Body.IsKinematic = true;
        if (!ball.IsCueBall)
            ball.Object.Position = ball.Object.Position with { Z = 100 };
    });

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.Find<Ball>() is not { IsOnTable: true } ball)
            return;
        SoundManager.Instance.BallInPocket(ball.Pace);
        ball.Drop(_eNamePocket);
        if (ball.IsCueBall)
            OnCueBall(ball);
        else
            OnObjectBall(ball);
    }
}
