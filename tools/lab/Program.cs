/*
 * Finds the methods marked as verbs by reflection, runs the one named first and prints its result
 * as JSON. An unknown verb prints the usage and exits 2; an exception exits 1.
 */
using System.Reflection;
using Baize.Lab;

// GetMethods sees public methods only, and two verbs of one name throw here.
var verbs = typeof(Arguments).Assembly.GetTypes().SelectMany(type => type.GetMethods())
    .Where(method => method.IsDefined(typeof(VerbAttribute)))
    .ToDictionary(method => method.GetCustomAttribute<VerbAttribute>()!.Name);

if (args.Length == 0 || !verbs.TryGetValue(args[0], out var verb))
{
    foreach (var (name, method) in verbs)
        Console.Error.WriteLine($"./lab.sh {name} {method.GetCustomAttribute<VerbAttribute>()!.Usage}");
    return 2;
}

try
{
    Console.WriteLine(Json.Of(verb.CreateDelegate<Func<Arguments, object>>()(new Arguments(args[1..]))));
    // Zero unless the verb set it, as unveil does when a screen is not whole.
    return Environment.ExitCode;
}
catch (Exception exception)
{
    Console.Error.WriteLine(exception);
    Console.WriteLine(Json.Of(new { error = exception.Message }));
    return 1;
}
