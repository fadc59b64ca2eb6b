/*
 * Enabling starts a routine that hides the hand, waits out Delay once, then repeats a five-second
 * cycle, starting RunArrows alongside the two-second move so that arrows and hand run together.
 */
namespace Baize.Game;

/// <summary>A hand that acts out a drag again and again while it is shown, lighting a row of arrows on its way.</summary>
public sealed class HandHint : Component
{
    public required Image Hand { get; init; }
    public required Vector3 From { get; init; }
    public required Vector3 To { get; init; }
    public Image[] Arrows { get; init; } = [];
    public float Delay { get; init; }

    protected override void OnEnable() => StartRoutine(Demonstrate());

    private IEnumerable<Wait> Demonstrate()
    {
        Hand.StopTweens();
        Hand.Color = Color.White.WithAlpha(0);
        Light(-1);
        yield return Wait.Seconds(Delay);
        while (true)
        {
            Hand.At(From);
            yield return Wait.Seconds(1);
            yield return Wait.For(Hand.FadeTo(1, 1));
            StartRoutine(RunArrows());
            yield return Wait.For(Hand.MoveLocal(To, 2));
            yield return Wait.For(Hand.FadeTo(0, 1));
        }
    }

    private IEnumerable<Wait> RunArrows()
    {
        // Runs one step past the last index, so the final pass matches no arrow and darkens the
        // whole row: four arrows take five steps, one second in all.
        for (var lit = 0; lit <= Arrows.Length; lit++)
        {
            yield return Wait.Seconds(0.2f);
            Light(lit);
        }
    }

    private void Light(int lit)
    {
        for (var i = 0; i < Arrows.Length; i++)
            Arrows[i].Color = i == lit ? Color.White : Palette.Cyan.Darker(0.2f);
    }
}
