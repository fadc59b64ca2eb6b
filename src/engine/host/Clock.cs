namespace Baize.Engine;

/// <summary>All the game's times. Game time runs at <see cref="TimeScale"/>; real time is what the host hands to each frame.</summary>
public static class Clock
{
    /// <summary>After a stall the game carries on from where it was instead of leaping.</summary>
    private const double LongestFrame = 0.2;

    /// <summary>Frame times never add up exactly; whatever is due within this margin is due now.</summary>
    internal const double Margin = 1e-6;

    private static TimeProvider calendar = TimeProvider.System;
    private static double fixedTime;
    private static double lastPacedFrame;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => calendar.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => calendar.GetUtcNow();

    /// <summary>Game seconds since the start.</summary>
    public static double Time { get; private set; }

    /// <summary>Real seconds since the start.</summary>
    public static double RealTime { get; private set; }

    /// <summary>Game seconds that this frame lasts.</summary>
    public static float DeltaTime { get; private set; }

    public static float RealDeltaTime { get; private set; }

    /// <summary>At 0 the game stands still, frame-counted things included.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>Game seconds in one physics step.</summary>
    public static float FixedDeltaTime { get; set; } = 0.01f;

    /// <summary>The pace that frame-counted things are tuned to. The window draws at the display's rate regardless.</summary>
    public static int TargetFrameRate { get; set; } = 30;

    /// <summary>How many frames at the target rate this frame is worth: 0.5 on a 60 Hz display.</summary>
    public static float PacedFrames { get; private set; }

    public static long FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepShare => Math.Clamp((float)((Time - fixedTime) / FixedDeltaTime), 0, 1);

    /// <summary>Real seconds during which the game was not standing still.</summary>
    internal static double PacedTime { get; private set; }

    /// <summary>
    /// Real seconds by which the running routine step or tween callback is late. Whatever it starts is backdated by as much,
    /// so a chain of waits takes the same time at any frame rate.
    /// </summary>
    internal static double Lag { get; set; }

    internal static double BackdatedTime => Time - Lag * TimeScale;

    /// <summary>Turns a smoothing share meant for one frame at the target rate into the share for this frame.</summary>
    public static float PacedShare(float sharePerFrame) => sharePerFrame >= 1 ? 1 : 1 - MathF.Pow(1 - sharePerFrame, PacedFrames);

    internal static void Reset(TimeProvider time)
    {
        calendar = time;
        Time = RealTime = PacedTime = Lag = fixedTime = lastPacedFrame = FrameCount = 0;
        DeltaTime = RealDeltaTime = PacedFrames = 0;
        (TimeScale, FixedDeltaTime, TargetFrameRate) = (1, 0.01f, 30);
    }

    internal static void Advance(double realSeconds)
    {
        FrameCount++;
        RealTime += realSeconds;
        RealDeltaTime = (float)realSeconds;
        var lived = TimeScale > 0 ? Math.Min(realSeconds, LongestFrame) : 0;
        PacedTime += lived;
        PacedFrames = (float)(lived * TargetFrameRate);
        Time += lived * TimeScale;
        DeltaTime = (float)(lived * TimeScale);
    }

    internal static bool TakeFixedStep() => Take(ref fixedTime, FixedDeltaTime, Time);

    internal static bool TakePacedFrame() => Take(ref lastPacedFrame, 1.0 / TargetFrameRate, PacedTime);

    private static bool Take(ref double last, double length, double now)
    {
        if (last + length > now + Margin)
            return false;
        last += length;
        return true;
    }
}
