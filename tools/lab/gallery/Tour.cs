using System.Reflection;

namespace Baize.Lab;

/// <summary>Stops a tour at a screen worth seeing, to be photographed or timed under that name.</summary>
public delegate void Snap(string name);

/// <summary>
/// Marks a <c>static void Name(GameDriver game, Snap snap)</c> that walks a fresh game past some screens.
/// Every screen's name starts with the tour's prefix, which is how one of them can be asked for.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TourAttribute(string prefix) : Attribute
{
    public string Prefix => prefix;
}

public sealed record Tour(string Prefix, Action<GameDriver, Snap> Walk)
{
    public static IEnumerable<Tour> All =>
        from type in typeof(Tour).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = method.GetCustomAttribute<TourAttribute>()
        where mark is not null
        orderby mark.Prefix
        select new Tour(mark.Prefix, method.CreateDelegate<Action<GameDriver, Snap>>());

    /// <summary>Visits the screens whose names start with <paramref name="wanted"/>, and returns their names.</summary>
    public static List<string> Visit(string wanted, Action<GameDriver, string> visit, Action<GameDriver>? watch = null)
    {
        var seen = new List<string>();
        foreach (var tour in All.Where(tour => tour.Prefix.StartsWith(wanted) || wanted.StartsWith(tour.Prefix)))
        {
            using var game = new GameDriver();
            watch?.Invoke(game);
            tour.Walk(game, name =>
            {
                if (!name.StartsWith(wanted))
                    return;
                visit(game, name);
                game.ThrowIfFailed();
                seen.Add(name);
            });
        }
        return seen.Count > 0 ? seen : throw new ArgumentException($"No screen is called \"{wanted}\".");
    }
}
