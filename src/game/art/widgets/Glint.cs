namespace Baize.Game;

/// <summary>A stripe of light that crosses a button or a counter early in each sweep and spends the rest of it out of sight.</summary>
public sealed class Glint : Component
{
    /// <summary>Half the designed screen: where a sweep ends, whatever the window's size.</summary>
    private const float SweepEnd = 1366;

    private Tween? sweep;
    private Routine? loop;

    /// <summary>How far from the middle the stripe is out of sight.</summary>
    public required float Reach { get; init; }

    /// <summary>With a value, it sweeps by itself whenever it is shown, taking this long each time.</summary>
    public float? RepeatSeconds { get; set; }

    public void Rest()
    {
        sweep?.Stop();
        Object.LocalX = -Reach;
    }

    /// <summary>Starts a sweep, unless one is under way.</summary>
    public void Sweep(float seconds, Action? then = null)
    {
        if (sweep is not { IsRunning: true })
            sweep = Object.MoveLocalX(Math.Max(SweepEnd, Reach), seconds).Then(Rest).Then(() => then?.Invoke());
    }

    /// <summary>From rest, tries to sweep now and then every <paramref name="period"/>, until hidden.</summary>
    public void Repeat(float seconds, float period = 1.5f)
    {
        Rest();
        loop?.Stop();
        loop = StartRoutine(Loop());

        IEnumerable<Wait> Loop()
        {
            while (true)
            {
                Sweep(seconds);
                yield return Wait.Seconds(period);
            }
        }
    }

    protected override void OnEnable()
    {
        if (RepeatSeconds is { } seconds)
            Repeat(seconds);
    }
}
