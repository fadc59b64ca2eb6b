namespace Baize.Desktop.Tests;

/// <summary>Waits on a real process, which the tests cannot step, by asking again and again within a generous limit.</summary>
internal static class Poll
{
    public static void Until(Func<bool> done, string what, double seconds = 60) => For(() => done() ? true : (bool?)null, what, seconds);

    public static T For<T>(Func<T?> value, string what, double seconds = 60)
        where T : struct
    {
        T? found = null;
        if (!Within(() => (found = value()) is not null, seconds))
            throw new TimeoutException($"Waited {seconds} s in vain for {what}.");
        return found!.Value;
    }

    public static bool Within(Func<bool> done, double seconds)
    {
        var limit = DateTime.UtcNow + TimeSpan.FromSeconds(seconds);
        while (!done())
        {
            if (DateTime.UtcNow > limit)
                return false;
            Thread.Sleep(100);
        }
        return true;
    }
}
