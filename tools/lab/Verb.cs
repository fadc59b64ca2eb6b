namespace Baize.Lab;

/// <summary>Marks a <c>static object Run(Arguments)</c> as a verb of the workbench. Its result is printed as JSON; to fail, it throws.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class VerbAttribute(string name, string usage = "") : Attribute
{
    public string Name => name;

    public string Usage => usage;
}

/// <summary>What follows the verb: plain words, and options that each take one value.</summary>
public sealed class Arguments(string[] all)
{
    public string Word(int index, string? fallback = null) =>
        all.Where((word, i) => !word.StartsWith("--") && (i == 0 || !all[i - 1].StartsWith("--"))).ElementAtOrDefault(index)
        ?? fallback ?? throw new ArgumentException("An argument is missing.");

    public string Option(string name, string? fallback = null) =>
        all.SkipWhile(word => word != name).ElementAtOrDefault(1) ?? fallback ?? throw new ArgumentException($"{name} is missing.");
}
