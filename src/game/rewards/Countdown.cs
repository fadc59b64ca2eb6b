namespace Baize.Game;

/// <summary>What the box and gift countdowns share.</summary>
internal static class Countdown
{
    public static void Run(this Timer timer, TimeSpan remaining)
    {
        timer.InitializeNewTimer((int)remaining.TotalHours, remaining.Minutes, remaining.Seconds);
        timer.StartTimer();
    }

    /// <summary>Advances a running timer and writes it into a label.</summary>
    public static void ShowIn(this Timer timer, Text label)
    {
        if (!timer.IsOn)
            return;
        timer.UpdateTimerValue();
        label.Value = timer.TimerValueInString;
    }
}
