/*
 * Keeps the started routines in one list; stopping only marks a routine, and the end of Step takes
 * it out.
 */
namespace Baize.Engine;

/// <summary>Resumes the running routines, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> All = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsActive)
        {
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so that any routine which that step starts comes after it.
        All.Add(routine);
        Run(routine, static each => each.Resume());
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in All)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Step()
    {
        for (var i = 0; i < All.Count; i++)
            Run(All[i], static each => each.CatchUp());
        // A lag left over would backdate real-time waits begun outside this pass.
        Clock.Lag = 0;
        All.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void AfterPhysicsStep()
    {
        // The count is taken once, so a routine started during this loop waits for the next
        // physics step, whereas Step also reaches newcomers.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].WaitsForPhysics)
                Run(All[i], static each => each.Resume());
        }
    }

    public static void Reset() => All.Clear();

    private static void Run(Routine routine, Action<Routine> step)
    {
        try
        {
            step(routine);
        }
        catch (Exception exception)
        {
            // A routine that throws ends alone; the others still get their turn.
            routine.Stop();
            Log.Exception(exception);
        }
    }
}
