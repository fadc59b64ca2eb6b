namespace Baize.Game;

/// <summary>
/// A claim on the window guard. The guard is set while a hold has it, and a hold gives back only what it has: once another has
/// taken the guard over, letting go of this one changes nothing.
/// </summary>
public sealed class WindowHold
{
    /// <summary>The one that has the guard: written only here, by a hold taking it or giving it back.</summary>
    private static WindowHold? holder;

    public bool Has => holder == this;

    /// <summary>Whether a hold other than this one has the guard.</summary>
    public static bool IsHeldBesides(WindowHold? hold) => holder is not null && holder != hold;

    /// <summary>Takes the guard, over whatever held it.</summary>
    public void Take() => Hand(this);

    public void Release()
    {
        if (Has)
            Hand(null);
    }

    private static void Hand(WindowHold? to) => (holder, Constance.SomeWindowWasOpen) = (to, to is not null);
}

/// <summary>
/// Windows open one at a time under <see cref="Constance.SomeWindowWasOpen"/>, which only a <see cref="WindowHold"/> writes: the guard
/// is set while some hold has it. A window opened through <see cref="Open"/> has a hold of its own, in this component, which goes
/// back when the window is hidden or destroyed, however that comes about.
/// </summary>
public sealed class WindowGuard : Component
{
    /// <summary>Takes the guard over and gives it back at once, which leaves it clear.</summary>
    private static readonly WindowHold clearing = new();

    private readonly WindowHold hold = new();

    public static bool IsTaken => Constance.SomeWindowWasOpen;

    /// <summary>
    /// Every window manager's rule: no window opens over another, nor again while it is still fading out, nor over the open spin picker
    /// when the player called it up at a table. A window that takes the place of another names the hold that hands the guard over.
    /// </summary>
    public static bool Refuses(
        [System.Diagnostics.CodeAnalysis.NotNullWhen(false)] SceneObject? window, bool overSpinPicker = false, WindowHold? handingOver = null) =>
        window is null || window.ActiveSelf || overSpinPicker || WindowHold.IsHeldBesides(handingOver);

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

    /// <summary>For a screen that begins with nothing over it, such as the map on its entry: whatever held the guard, it is clear.</summary>
    public static void StartClear()
    {
        clearing.Take();
        clearing.Release();
    }

    protected override void OnDisable() => hold.Release();

    protected override void OnDestroy() => hold.Release();
}
