namespace Baize.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. When a tree first becomes active, all its components get <see cref="Awake"/>,
/// then all get <see cref="OnEnable"/>: parents before children, and on one object in the order they were added. <see cref="Start"/>
/// follows once, before the component's first update. Hiding calls <see cref="OnDisable"/> in the same order; destroying disables
/// the whole tree and then calls <see cref="OnDestroy"/> on whatever had woken.
/// </summary>
public abstract partial class Component : ISceneItem
{
    private bool awake;
    private bool started;
    private bool ended;

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1720", Justification = "The object a component sits on, as the whole game calls it.")]
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch. Its routines run on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Object.IsDestroyed;

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Once per drawn frame, however many of those a second has.</summary>
    protected internal virtual void Update() { }

    /// <summary>At the game's own pace of <see cref="Clock.TargetFrameRate"/> a second, for whatever counts frames.</summary>
    protected internal virtual void PacedUpdate() { }

    /// <summary>After routines and tweens, just before drawing.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>The window lost or regained the player's attention. The game keeps running either way.</summary>
    protected internal virtual void OnApplicationFocus(bool focused) { }

    /// <summary>A finger came down on this object's collider or widget.</summary>
    protected internal virtual void OnPointerDown() { }

    /// <summary>Every later frame while that finger stays down, moving or not, wherever it is.</summary>
    protected internal virtual void OnPointerDrag() { }

    protected internal virtual void OnPointerUp() { }

    /// <summary>The finger was taken away (lost focus, a list began to scroll). Counts as a release unless overridden.</summary>
    protected internal virtual void OnPointerCancel() => OnPointerUp();

    /// <summary>Runs the steps up to their first wait now, the rest later. They end when this object is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    /// <summary>Does something after so much game time, unless this object is hidden first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines() => Routines.StopAll(this);

    internal void Wake()
    {
        if (awake || !Object.IsActive)
            return;
        awake = true;
        Log.Guard(this, static component => component.Awake());
    }

    internal void Refresh()
    {
        if (!awake)
            return;
        var running = Enabled && Object.IsActive;
        if (running != IsRunning)
        {
            IsRunning = running;
            if (running)
                Updates.Join(this, needsStart: !started);
            else
                Updates.Leave(this);
            Log.Guard(this, running ? static component => component.OnEnable() : static component => component.OnDisable());
        }
        if (!Object.IsActive)
            StopAllRoutines();
    }

    internal void StartOnce()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Log.Guard(this, static component => component.Start());
    }

    internal void End()
    {
        if (!awake || ended)
            return;
        ended = true;
        Log.Guard(this, static component => component.OnDestroy());
    }
}
