using System.Text;

namespace Baize.Lab;

/// <summary>
/// Plays the game at random, mostly by its buttons, and checks after every frame what must always hold. Even seeds start as a
/// new player, odd ones as a seasoned one. Some tables it plays well, by the levels' solutions and by pots tried out beforehand, and
/// some trick levels badly on purpose; now and then the connection goes, the settings file gets a slip, and days go by.
/// A run stops at its first fault and prints what is needed to replay it.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "Play disposes each run's game when the run ends.")]
public sealed partial class Monkey
{
    /// <summary>
    /// A screen unchanged this long, on which every button has been tried and no new turn has come up on a table, is a dead end.
    /// Past a third of it the monkey prefers the buttons it has not yet tried there.
    /// </summary>
    private const double StuckSeconds = 240;

    /// <summary>The guard may run ahead of its window by this much, while the window is on its way.</summary>
    private const double GuardGrace = 4;

    /// <summary>What shows over a screen without covering it, and its name among the screens.</summary>
    private static readonly (string Path, string Name)[] Overlays =
        [("Connection lost", "Match: connection lost"), ("Developer panels/Panels", "Developer panels")];

    /// <summary>The buttons that a player keen to win a tournament takes from one stage to the next.</summary>
    private static readonly string[] OnwardInCup = ["Tourney result/Next", "Tourney lobby/Find"];

    /// <summary>What the monkey types: letters, and what has broken text handling before.</summary>
    private static readonly string[] Keys = [" ", "a", "Z", "9", "_", "ñ", "€", "😀", "<", ">", "'", "\"", "\\", "%", ";", "m", "o", "n", "k", "e", "y"];

    private readonly GameDriver game;
    private readonly Random dice;

    /// <summary>Its own dice for the rating weeks and the levels sought out, so that the rest of a seed's play stays as it was.</summary>
    private readonly Random errands;
    private readonly int seed;
    private readonly Queue<string> lastActions = new();
    private readonly Dictionary<string, int> taps = [];
    private int step;
    private double guardAlone;
    private int frame;
    private (string Name, double Since, HashSet<string> Tried) here = ("", 0, []);
    private bool couldShoot;
    private (SceneObject? Table, Plan Plan) planned;
    private bool offline;

    /// <summary>Whether the tournament under way is played well, and so followed from stage to stage.</summary>
    private bool playsCupWell;

    /// <summary>How far the player is in a rating week: looked at the ratings, then away past the week's end.</summary>
    private (RatingWeek Stage, double Since) ratingWeek;
    private string? fault;
    private readonly bool trace;

    private Monkey(int seed, bool trace)
    {
        this.trace = trace;
        (this.seed, dice, errands) = (seed, new Random(seed), new Random(~seed));
        game = new GameDriver(seed);
        game.FrameDone += Check;
    }

    /// <summary>Stable names of the screens and windows reached.</summary>
    public SortedSet<string> Screens { get; } = [];

    public string? Error { get; private set; }

    public string? Stuck { get; private set; }

    private double Seconds => (double)frame / game.FramesPerSecond;

    /// <summary>Plays one seed for so many game minutes, or until its first fault, which goes to the error stream.</summary>
    /// <param name="setUp">Runs on the new game before the monkey's first step.</param>
    /// <param name="trace">Tells each action and each new screen on the error stream.</param>
    public static Monkey Play(int seed, double minutes, Action<GameDriver>? setUp = null, bool trace = false)
    {
        var monkey = new Monkey(seed, trace);
        try
        {
            if (setUp is not null)
                setUp(monkey.game);
            else if (seed % 2 == 1)
                monkey.Season();
            monkey.PlayFor(minutes * 60);
        }
        catch (Exception thrown) when (thrown is not OutOfMemoryException)
        {
            monkey.Error = thrown.Message;
        }
        finally
        {
            if (trace)
                Console.Error.WriteLine(string.Join('\n', monkey.game.LogLines.Prepend("The game's log:")));
            monkey.game.Dispose();
        }
        if ((monkey.Error ?? monkey.Stuck) is { } what)
            Console.Error.WriteLine(monkey.Describe(what));
        return monkey;
    }

    /// <summary>Makes the player one who has played for weeks, so that the tournaments and the later levels are in reach too.</summary>
    private void Season()
    {
        var (level, coins, rubies, lastOpen) = (2 + dice.Next(29), 1000 + dice.Next(300_000), dice.Next(200), 1 + dice.Next(121));
        Did($"start as a player of level {level} with {coins} coins, {rubies} rubies and {lastOpen} levels open");
        game.ToStartScreen().WithLevelsOpenTo(lastOpen).AsPlayer(level, coins);
        ProfilePlayerMultiplayer.EditCountMoneyHard(rubies);
    }

    private void PlayFor(double seconds)
    {
        while (Seconds < seconds && Stuck is null)
        {
            step++;
            Act();
            game.Wait(0.1 + dice.NextDouble() * 0.6);
            Look();
        }
    }

    private string Describe(string what)
    {
        var text = new StringBuilder($"Seed {seed}, step {step}, {Seconds:0.0} s, on {here.Name}: {what}\nThe last actions:\n");
        foreach (var action in lastActions)
            text.AppendLine($"  {action}");
        return text.ToString();
    }

    private void Did(string action)
    {
        lastActions.Enqueue($"{step} at {Seconds:0.0} s on {here.Name}: {action}");
        if (trace)
            Console.Error.WriteLine(lastActions.Last());
        if (lastActions.Count > 15)
            lastActions.Dequeue();
    }
}
