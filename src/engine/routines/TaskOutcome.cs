namespace Baize.Engine;

public static class TaskOutcome
{
    /// <summary>
    /// The result of a task that a routine has waited out. Unlike <see cref="Task{TResult}.Result"/> it never blocks the frame: a
    /// task still running is a fault.
    /// </summary>
    public static T Outcome<T>(this Task<T> task) =>
        task.IsCompleted ? task.Result : throw new InvalidOperationException("The task is still running: wait until it has finished.");
}
