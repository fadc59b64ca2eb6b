namespace Baize.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float length = 0, Func<bool>? condition = null) => (Kind, Length, Condition) = (kind, length, condition);

    /// <summary>One frame at the game's target rate, whatever the display does.</summary>
    public static Wait Frame => new(WaitKind.PacedFrame);

    /// <summary>The very next drawn frame: for smooth motion by <see cref="Clock.DeltaTime"/>, never for counting.</summary>
    public static Wait DrawnFrame => new(WaitKind.Condition);

    /// <summary>Until just after the next physics step.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Game seconds, but never less than one <see cref="Frame"/>.</summary>
    public static Wait Seconds(float seconds) =>
        seconds * Clock.TargetFrameRate <= Clock.TimeScale ? Frame : new Wait(WaitKind.GameTime, seconds);

    /// <summary>Real seconds; these pass while the game stands still.</summary>
    public static Wait RealSeconds(float seconds) => seconds > 0 ? new Wait(WaitKind.RealTime, seconds) : DrawnFrame;

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);
}

internal enum WaitKind
{
    PacedFrame,
    GameTime,
    RealTime,
    PhysicsStep,
    Condition,
}
