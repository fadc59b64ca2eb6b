namespace Baize.Engine;

/// <summary>The handle of a running sequence of steps.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double due;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (Owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool WaitsForPhysics => IsRunning && wait.Kind == WaitKind.PhysicsStep;

    /// <summary>A routine may stop itself; it then runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal void Resume()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }
        wait = steps.Current;
        due = wait.Kind switch
        {
            WaitKind.GameTime => Clock.BackdatedTime + wait.Length,
            WaitKind.RealTime => Clock.RealTime - Clock.Lag + wait.Length,
            WaitKind.PacedFrame => Clock.PacedTime - Clock.Lag + 1.0 / Clock.TargetFrameRate,
            _ => Clock.FrameCount + 1,
        };
    }

    /// <summary>Takes every step that has fallen due: several, if the frame was long.</summary>
    internal void CatchUp()
    {
        while (IsRunning && Overdue() is var lag and >= -Clock.Margin)
        {
            Clock.Lag = lag;
            Resume();
        }
    }

    /// <summary>Real seconds since the wait ended; negative while it lasts.</summary>
    private double Overdue() => wait.Kind switch
    {
        WaitKind.GameTime when Clock.TimeScale > 0 => (Clock.Time - due) / Clock.TimeScale,
        WaitKind.RealTime => Clock.RealTime - due,
        WaitKind.PacedFrame => Clock.PacedTime - due,
        WaitKind.Condition when Clock.FrameCount >= due && wait.Condition?.Invoke() != false => 0,
        _ => -1,
    };
}
