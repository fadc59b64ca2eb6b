namespace Baize.Engine;

/// <summary>What the fingers are doing in this frame. The host reports events as they come; they take effect at the start of a frame.</summary>
public static class Input
{
    public const long Mouse = -1;

    /// <summary>Axis units in a movement of one screen height, so that a drag feels the same at any resolution.</summary>
    private const float AxisPerScreenHeight = 72;

    private static readonly Queue<Touch> Reports = [];
    private static readonly List<Touch> Current = [];
    private static float reportedWheel;

    public static IReadOnlyList<Touch> Touches => Current;

    /// <summary>The touch, if exactly one finger is on the screen.</summary>
    public static Touch? OnlyTouch => Current.Count == 1 ? Current[0] : null;

    /// <summary>Where the first finger is, or else where the mouse hovers.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1720", Justification = "Where the pointer is, in the words of every caller.")]
    public static Vector2 Pointer { get; private set; }

    /// <summary>The first finger's movement in this frame: a tenth of a unit for each pixel of a screen 720 high.</summary>
    public static Vector2 Axes => Current.Count > 0 ? Current[0].Delta * AxisPerScreenHeight / Screen.Height : Vector2.Zero;

    /// <summary>Notches the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static void Press(Vector2 position, long finger = Mouse) => Reports.Enqueue(new Touch(finger, TouchPhase.Began, position, default));

    public static void Move(Vector2 position, long finger = Mouse) => Reports.Enqueue(new Touch(finger, TouchPhase.Moved, position, default));

    public static void Release(Vector2 position, long finger = Mouse)
    {
        Move(position, finger);
        Reports.Enqueue(new Touch(finger, TouchPhase.Ended, position, default));
    }

    public static void Cancel(long finger) => Reports.Enqueue(new Touch(finger, TouchPhase.Canceled, default, default));

    public static void Scroll(float notches) => reportedWheel += notches;

    public static void Type(string text) => TextField.Focused?.Insert(text);

    public static void PressKey(Key key)
    {
        if (TextField.Focused is { } focused)
            Log.Guard(key, focused.Press);
    }

    internal static void CancelAll()
    {
        foreach (var finger in Current.Concat(Reports).Select(touch => touch.Finger).Distinct().ToArray())
            Cancel(finger);
    }

    internal static void Step()
    {
        Current.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < Current.Count; i++)
            Current[i] = Current[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        while (Reports.TryPeek(out var report) && Take(report))
            Reports.Dequeue();
        if (Current.Count > 0)
            Pointer = Current[0].Position;
        (Wheel, reportedWheel) = (reportedWheel, 0);
        Pointing.Step();
    }

    internal static void Reset()
    {
        Reports.Clear();
        Current.Clear();
        (Pointer, Wheel, reportedWheel) = (Screen.Size / 2, 0, 0);
        Pointing.Reset();
    }

    /// <summary>A finger has one phase a frame, so a report that needs another waits for the next: no tap is ever too quick.</summary>
    private static bool Take(Touch report)
    {
        var index = IndexOf(report.Finger);
        if (index < 0)
        {
            if (report.Phase == TouchPhase.Began)
                Current.Add(report with { OnWidget = Pointing.WidgetAt(report.Position) is not null });
            else if (report.Phase == TouchPhase.Moved)
                Pointer = report.Position;
            return true;
        }
        var touch = Current[index];
        if (touch.IsOver || touch.Phase == TouchPhase.Began)
            return false;
        if (report.IsOver)
        {
            if (touch.Phase == TouchPhase.Moved)
                return false;
            Current[index] = touch with { Phase = report.Phase };
        }
        else if (report.Position != touch.Position)
        {
            var delta = touch.Delta + report.Position - touch.Position;
            Current[index] = touch with { Phase = TouchPhase.Moved, Position = report.Position, Delta = delta };
        }
        return true;
    }

    private static int IndexOf(long finger)
    {
        for (var i = 0; i < Current.Count; i++)
        {
            if (Current[i].Finger == finger)
                return i;
        }
        return -1;
    }
}
