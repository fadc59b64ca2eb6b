/*
 * Fills the wait for an opponent with two routines that Run starts side by side. Spin moves the
 * strip and keeps the time; at its end it stops the loop sound, hides the object and only then
 * calls finished. Pulse just lights the dots and has no end of its own.
 */
namespace Baize.Game;

/// <summary>The show of looking for an opponent: faces that spin by ever faster over three pulsing dots.</summary>
public sealed class SearchReel : Component
{
    private const float Step = 0.12f;

    /// <summary>The strip of faces.</summary>
    public required SceneObject _container { get; init; }

    public required IReadOnlyList<Image> Circles { get; init; }

    /// <summary>Shows the reel for about ten seconds.</summary>
    public void Run(Action finished)
    {
        Object.Show();
        _container.StopTweens();
        _container.LocalY = 0;
        SoundManager.Instance.PlaySearchOpponentLoopLOL(true);
        StartRoutine(Spin(stopAt: Dice.Range(250, 300), finished));
        StartRoutine(Pulse());
    }

    private IEnumerable<Wait> Spin(int stopAt, Action finished)
    {
        var y = 0f;
        // Makes 80 to 97 steps of 0.12 s, so the reel lasts 9.6 to 11.6 s.
        for (var counter = 10; counter < stopAt; counter += 3)
        {
            // A running target, not a step: the first move is 0.7 * 13 = 9.1 units, and from
            // counter 199 on each is 140.
            y -= 0.7f * Math.Min(counter + 3, 200);
            _container.MoveLocalY(y, Step).Eased(Ease.Linear);
            yield return Wait.Seconds(Step);
        }
        SoundManager.Instance.PlaySearchPlayer(false);
        SoundManager.Instance.PlaySearchOpponentLoopLOL(false);
        Object.Hide();
        finished();
    }

    private IEnumerable<Wait> Pulse()
    {
        foreach (var circle in Circles)
            circle.Scaled(1.2f).Color = Color.White;
        while (true)
        {
            yield return Wait.Seconds(0.4f);
            // Goes one past the last dot: on that pass no index matches, so all stay dim for 0.9
            // s.
            for (var lit = 0; lit <= Circles.Count; lit++)
            {
                for (var i = 0; i < Circles.Count; i++)
                    Circles[i].Scaled(1.2f).Color = Color.Bytes(255, 255, 255, i == lit ? 255 : 74);
                Circles.ElementAtOrDefault(lit)?.ScaleTo(1.4f, 0.2f);
                yield return Wait.Seconds(lit < Circles.Count ? 0.5f : 0.9f);
            }
        }
    }
}
