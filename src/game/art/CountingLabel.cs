namespace Baize.Game;

/// <summary>A balance that counts up to what was credited, one unit at a time. Only the label counts; the store is paid at once.</summary>
public sealed class CountingLabel : Component
{
    /// <summary>Larger amounts count in larger units, so that they finish while the player is still looking.</summary>
    private const float LongestCount = 6;

    private int shown;

    public required Text Label { get; init; }

    /// <summary>Game seconds for each unit; 0 is one physics step.</summary>
    public float Interval { get; init; }

    public static CountingLabel On(Text label, float interval = 0) =>
        label.Object.Add(new CountingLabel { Label = label, Interval = interval });

    /// <summary>Shows a value at once, and ends any counting.</summary>
    public void Set(int value)
    {
        StopAllRoutines();
        Show(value);
    }

    public void Add(int amount, Action? done = null) => StartRoutine(Counting(amount, done));

    private IEnumerable<Wait> Counting(int amount, Action? done)
    {
        var unit = (int)MathF.Ceiling(amount * Math.Max(Interval, Clock.FixedDeltaTime) / LongestCount);
        for (var left = amount; left > 0; left -= unit)
        {
            yield return Interval > 0 ? Wait.Seconds(Interval) : Wait.PhysicsStep;
            Show(shown + Math.Min(unit, left));
        }
        done?.Invoke();
    }

    private void Show(int value)
    {
        shown = value;
        Label.Value = Constance.GetValueToFormat(value);
    }
}
