namespace Baize.Engine;

/// <summary>One pass over the screen: a camera or a canvas. Views are drawn by rising depth, and take the pointer by falling depth.</summary>
public abstract class View : Component
{
    private static readonly List<View> Running = [];

    public float Depth
    {
        get;
        set
        {
            field = value;
            if (Running.Remove(this))
                Join();
        }
    }

    /// <summary>The running views, bottom first; of two at one depth, the one enabled later is on top.</summary>
    public static IReadOnlyList<View> All => Running;

    /// <summary>From the world's x and y to screen pixels, if this view is flat and so can show widgets.</summary>
    internal abstract Matrix3x2? WorldToScreenFlat { get; }

    protected override void OnEnable() => Join();

    protected override void OnDisable() => Running.Remove(this);

    private void Join() => Running.Insert(Running.FindLastIndex(view => view.Depth <= Depth) + 1, this);
}
