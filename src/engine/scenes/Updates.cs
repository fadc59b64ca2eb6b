/*
 * Keeps one list of components per phase and runs a phase by calling its callback on the members.
 * Join and Leave both ask PhasesOf which phases a component's type takes part in, so they touch
 * the same lists. Run starts waiting newcomers first, then closes the gaps that Leave made, then
 * makes the calls.
 */
using System.Reflection;

namespace Baize.Engine;

/// <summary>Calls the per-frame callbacks of the running components that have them, in the order they were enabled.</summary>
internal static class Updates
{
    public static readonly Phase Fixed = new(nameof(Component.FixedUpdate), component => component.FixedUpdate());
    public static readonly Phase Frame = new(nameof(Component.Update), component => component.Update());
    public static readonly Phase Paced = new(nameof(Component.PacedUpdate), component => component.PacedUpdate());
    public static readonly Phase Late = new(nameof(Component.LateUpdate), component => component.LateUpdate());

    private static readonly Dictionary<Type, Phase[]> PhasesByType = [];
    private static readonly Queue<Component> Unstarted = [];

    public static void Join(Component component, bool needsStart)
    {
        if (needsStart)
            Unstarted.Enqueue(component);
        foreach (var phase in PhasesOf(component.GetType()))
            phase.Members.Add(component);
    }

    /// <summary>
    /// The component must have joined before: LastIndexOf gives -1 for one that is not in the list,
    /// and the indexer throws.
    /// </summary>
    public static void Leave(Component component)
    {
        // Leaves a gap, since the phase may be running; the next run closes it.
        foreach (var phase in PhasesOf(component.GetType()))
            phase.Members[phase.Members.LastIndexOf(component)] = null;
    }

    public static void StartNewcomers()
    {
        // Also starts components that enter the queue while another is starting.
        while (Unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    private static Phase[] PhasesOf(Type type)
    {
        if (!PhasesByType.TryGetValue(type, out var phases))
            PhasesByType[type] = phases = Array.FindAll([Fixed, Frame, Paced, Late], phase => phase.IsUsedBy(type));
        return phases;
    }

    internal sealed class Phase(string callback, Action<Component> call)
    {
        public List<Component?> Members { get; } = [];

        /// <summary>
        /// An inherited override counts too, since its DeclaringType is the class that overrides
        /// and not Component.
        /// </summary>
        public bool IsUsedBy(Type type) =>
            type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

        public void Run()
        {
            StartNewcomers();
            Members.RemoveAll(static member => member is null);
            // The count is taken first, so a component that joins during the run waits for the
            // next one.
            for (int i = 0, count = Members.Count; i < count; i++)
            {
                if (Members[i] is { } member)
                    Log.Guard(member, call);
            }
        }
    }
}
