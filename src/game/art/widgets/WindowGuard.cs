namespace Baize.Game;

/// <summary>
/// Windows open one at a time under <see cref="Constance.SomeWindowWasOpen"/>, and this is all that writes it. A window opened through
/// <see cref="Open"/> holds the guard until it is hidden or destroyed, however that comes about, unless it gives the guard back sooner.
/// </summary>
public sealed class WindowGuard : Component
{
    private static WindowGuard? holder;

    public static bool IsTaken => Constance.SomeWindowWasOpen;

    /// <summary>Every window manager's rule: no window opens over another, nor again while it is still fading out.</summary>
    public static bool Refuses([System.Diagnostics.CodeAnalysis.NotNullWhen(false)] SceneObject? window) => window is null || window.ActiveSelf || Constance.SomeWindowWasOpen;

    /// <summary>Takes the guard for the window, then brings it on by the given motion: a slide, a pop, or simply showing it.</summary>
    public static void Open(SceneObject window, Action<SceneObject> motion)
    {
        var guard = window.Find<WindowGuard>() ?? window.Add(new WindowGuard());
        (holder, Constance.SomeWindowWasOpen) = (guard, true);
        motion(window);
    }

    /// <summary>Plays the window's leaving motion, then gives the guard back and hides the window; then what follows, if anything.</summary>
    public static Tween Close(SceneObject window, Tween motion, Action? then = null) => motion.Then(() =>
    {
        Free();
        window.Hide();
        then?.Invoke();
    });

    /// <summary>Takes the guard for what is not a window of its own, such as a reveal on the map, until <see cref="Free"/>.</summary>
    public static void Take() => (holder, Constance.SomeWindowWasOpen) = (null, true);

    /// <summary>Takes the guard unless something holds it already.</summary>
    public static void Keep()
    {
        if (!IsTaken)
            Take();
    }

    /// <summary>Gives the guard back, whoever holds it: for a window that hands over before it has finished leaving, or a screen that starts clear.</summary>
    public static void Free() => (holder, Constance.SomeWindowWasOpen) = (null, false);

    protected override void OnDisable() => GiveBack();

    protected override void OnDestroy() => GiveBack();

    private void GiveBack()
    {
        if (holder == this)
            Free();
    }
}
