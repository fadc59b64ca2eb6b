namespace Baize.Game;

public delegate void onEndDelegate();

/// <summary>
/// A countdown against the calendar clock, which its owner updates every frame. It also ends at each whole hour on the way,
/// where owners check the saved finish time and start it again.
/// </summary>
public sealed class Timer
{
    private static Timer? box;
    private static Timer? daily;

    private DateTime start;
    private TimeSpan duration;
    private TimeSpan left;

    public event onEndDelegate? onEndTimerEvent;

    /// <summary>Raised after <see cref="onEndTimerEvent"/>; the daily gift listens to it.</summary>
    public event onEndDelegate? onEndTimerDealyEvent;

    public static Timer TimerBox => box ??= new();

    /// <summary>The daily gift's timer.</summary>
    public static Timer TimerDealy => daily ??= new();

    public bool IsOn { get; set; }
    public string TimerValueInString => left.ToString(left.Hours != 0 ? @"hh\:mm\:ss" : @"mm\:ss");

    /// <summary>The minutes part of the time left, not the total.</summary>
    public int TimerValueInInt => left.Minutes;

    public void InitializeNewTimer(int startHours, int startMinutes, int startSeconds) =>
        duration = new TimeSpan(startHours, startMinutes, startSeconds);

    public void StartTimer()
    {
        start = Clock.Now;
        IsOn = true;
    }

    public void UpdateTimerValue()
    {
        if (!IsOn)
            return;
        var passed = Clock.Now - start;
        // The clock stands still within a frame: a whole-hour countdown must not end, and be restarted, in the frame it began.
        left = passed < duration ? duration - passed : TimeSpan.Zero;
        if (left.Minutes != 0 || left.Seconds != 0 || (passed == TimeSpan.Zero && left > TimeSpan.Zero))
            return;
        IsOn = false;
        onEndTimerEvent?.Invoke();
        onEndTimerDealyEvent?.Invoke();
    }
}
