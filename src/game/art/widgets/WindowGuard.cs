namespace Baize.Game;

/// <summary>
/// A claim on the window guard. The guard is set while a hold has it, and a hold gives back only what it has: once another has
/// taken the guard over, letting go of this one changes nothing.
/// </summary>
public sealed class WindowHold
{
    public bool Has => WindowGuard.Holder == this;

    /// <summary>Takes the guard, over whatever held it.</summary>
    public void Take() => WindowGuard.Holder = this;

    public void Release()
    {
        if (Has)
            WindowGuard.Holder = null;
    }
}

/// <summary>
/// Windows open one at a time under <see cref="Constance.SomeWindowWasOpen"/>, and this is all that writes it: the guard is set while
/// some <see cref="WindowHold"/> has it. A window opened through <see cref="Open"/> has a hold of its own, in this component, which goes
/// back when the window is hidden or destroyed, however that comes about.
/// </summary>
public sealed class WindowGuard : Component
{
    private static WindowHold? holder;

    private readonly WindowHold hold = new();

    public static bool IsTaken => Constance.SomeWindowWasOpen;

    internal static WindowHold? Holder
    {
        get => holder;
        set => (holder, Constance.SomeWindowWasOpen) = (value, value is not null);
    }

    /// <summary>
    /// Every window manager's rule: no window opens over another, nor again while it is still fading out, nor over the open spin picker
    /// when the player called it up at a table. A window that takes the place of another names the hold that hands the guard over.
    /// </summary>
    public static bool Refuses(
        [System.Diagnostics.CodeAnalysis.NotNullWhen(false)] SceneObject? window, bool overSpinPicker = false, WindowHold? handingOver = null) =>
        window is null || window.ActiveSelf || overSpinPicker || IsHeldBesides(handingOver);

    /// <summary>Whether a hold other than this one has the guard.</summary>
    public static bool IsHeldBesides(WindowHold? hold) => holder is not null && holder != hold;

    /// <summary>The window's own hold.</summary>
    public static WindowHold Of(SceneObject window) => (window.Find<WindowGuard>() ?? window.Add(new WindowGuard())).hold;

    /// <summary>Takes the guard for the window, then brings it on by the given motion: a slide, a pop, or simply showing it.</summary>
    public static void Open(SceneObject window, Action<SceneObject> motion)
    {
        Of(window).Take();
        motion(window);
    }

    /// <summary>Gives the window's hold back before it has gone, as its rules ask at a press of its button.</summary>
    public static void Release(SceneObject window) => window.Find<WindowGuard>()?.hold.Release();

    /// <summary>Plays the window's leaving motion, then hides it, which gives its hold back; then what follows, if anything.</summary>
    public static Tween Close(SceneObject window, Tween motion, Action? then = null) => motion.Then(() =>
    {
        window.Hide();
        then?.Invoke();
    });

    /// <summary>For a screen that begins with nothing over it, such as the map on its entry: whatever held the guard, it is clear.</summary>
    public static void StartClear() => Holder = null;

    protected override void OnDisable() => hold.Release();

    protected override void OnDestroy() => hold.Release();
}
