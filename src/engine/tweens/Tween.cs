namespace Baize.Engine;

/// <summary>
/// A change over game time. It reads its starting value when it first runs, goes on while its object is hidden, and ends without
/// its callback when the object is destroyed. Of two tweens on one value, the later has the last word each frame.
/// </summary>
public sealed class Tween
{
    private readonly Func<Action<float>> begin;
    private readonly float duration;
    private double startTime = Clock.BackdatedTime;
    private Func<float, float> ease = Ease.OutQuad;
    private Action<float>? apply;
    private Action? completed;

    /// <param name="begin">Called when the tween first runs; returns what to do with each share of the way.</param>
    internal Tween(SceneObject target, float duration, Func<Action<float>> begin)
    {
        (Target, this.duration, this.begin) = (target, duration, begin);
        Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal SceneObject Target { get; }

    /// <summary>Adds something to do on completion.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        startTime += seconds;
        return this;
    }

    /// <summary>Ends it where it is, without its callback.</summary>
    public void Stop() => IsRunning = false;

    internal void Step()
    {
        if (Target.IsDestroyed)
            Stop();
        var elapsed = Clock.Time - startTime;
        if (!IsRunning || elapsed < -Clock.Margin)
            return;
        var done = elapsed >= duration - Clock.Margin;
        IsRunning = !done;
        apply ??= begin();
        apply(done ? 1 : ease((float)(Math.Max(elapsed, 0) / duration)));
        if (!done)
            return;
        Clock.Lag = Clock.TimeScale > 0 ? (elapsed - duration) / Clock.TimeScale : 0;
        completed?.Invoke();
    }
}
