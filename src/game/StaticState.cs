using System.Reflection;
using System.Runtime.CompilerServices;

namespace Baize.Game;

/// <summary>
/// The game keeps its state in static fields. A host that plays several games in one process, as the tests do, puts every field that is
/// not readonly back to its first value in between. Such a field therefore starts as null, a value or a text, never as an object.
/// </summary>
public static class StaticState
{
    private static (FieldInfo Field, object? Value)[]? firstValues;

    /// <summary>Call before each game, the first included.</summary>
    public static void Reset()
    {
        foreach (var (field, value) in firstValues ??= [.. Fields().Select(field => (field, FirstValue(field)))])
            field.SetValue(null, value);
    }

    private static IEnumerable<FieldInfo> Fields() => typeof(StaticState).Assembly.GetTypes()
        .SelectMany(type => type.BaseType is { IsGenericType: true } generic ? new[] { type, generic } : [type])
        .Where(type => type != typeof(StaticState) && !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(field => !field.IsInitOnly && !field.IsLiteral);

    private static object? FirstValue(FieldInfo field) => field.GetValue(null) is var value && value is null or ValueType or string
        ? value
        : throw new InvalidOperationException($"{field.DeclaringType}.{field.Name} would leak between games: make it readonly, or create it lazily.");
}
