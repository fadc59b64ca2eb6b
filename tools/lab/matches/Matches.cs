using static Baize.Driver.MatchSteps;

namespace Baize.Lab;

/// <summary>Plays whole matches against the scripted player, and keeps the bot's score.</summary>
public sealed class Matches
{
    public int Finished { get; private set; }
    public int BotClockEnds { get; private set; }
    public int BotAimed { get; private set; }
    /// <summary>Shots in which the bot sank the ball it aimed at and kept the cue ball on the table.</summary>
    public int BotPotted { get; private set; }

    /// <summary>Shots in which the bot sank the cue ball.</summary>
    public int BotScratched { get; private set; }
    public int Errors { get; private set; }

    private object Figures => new
    {
        finished = Finished,
        botClockEnds = BotClockEnds,
        botAimed = BotAimed,
        botPotted = BotPotted,
        botScratched = BotScratched,
    };

    /// <summary>With "all", plays N at every stake, prints each stake's figures, and ends with the sum.</summary>
    [Verb("matches", "N --stake S|all --seed K")]
    public static object Run(Arguments arguments)
    {
        var (count, seed) = (int.Parse(arguments.Word(0)), int.Parse(arguments.Option("--seed", "1")));
        var stake = arguments.Option("--stake", "100");
        IReadOnlyList<StakeTable> tables = stake == "all"
            ? StakeTable.All
            : [StakeTable.All.FirstOrDefault(each => $"{each.Stake}" == stake) ?? throw new ArgumentException($"No table for {stake}.")];
        var total = new Matches();
        foreach (var table in tables)
        {
            var score = new Matches();
            for (var i = 0; i < count; i++)
                score.Play(table.Number, unchecked(seed * 100_000 + table.Number * 1000 + i), playerBreaks: i % 2 == 0);
            if (tables.Count > 1)
                Console.WriteLine($"{table.Stake}: {Json.Of(score.Figures)}, {score.Errors} errors logged");
            total.Add(score);
        }
        Environment.ExitCode = total.Finished == count * tables.Count && total.Errors == 0 ? 0 : 1;
        return total.Figures;
    }

    /// <param name="meddle">Runs once the match has started, before it is played out.</param>
    public void Play(int card, int seed, bool playerBreaks, Action<GameDriver>? meddle = null)
    {
        using var game = new GameDriver(seed).ToStartScreen().StartMatch(card, playerBreaks);
        Ball? aimedAt = null;
        var (byBotsClock, scratched, botsClockRan) = (false, false, false);
        game.FrameDone += () =>
        {
            // The show that ends the match refills the clock in the frame that ends it, so the frame before tells: the bot's clock
            // was running, nothing rolled, and now the player has won with the eight still on the table.
            if (!Referee.IsOver)
                botsClockRan = Referee.IsBotsTurn && BotUIInGame.Instance.TimerChange && !Referee.BallsAreRolling;
            else if (botsClockRan && Constance.GetWhyGameOver == 2 && !Referee.Ball_8InPocket)
                (byBotsClock, botsClockRan) = (true, false);
            if (Referee.BallsAreRolling && WhiteBallControllerBot.Instance.ChosenShot is { } shot)
            {
                aimedAt = Referee.BallOf(shot.BallNumber);
                scratched |= !Referee.BallOf(BallNumber.White).IsOnTable;
            }
            else if (aimedAt is not null)
            {
                BotAimed++;
                BotPotted += aimedAt.IsOnTable || scratched ? 0 : 1;
                BotScratched += scratched ? 1 : 0;
                (aimedAt, scratched) = (null, false);
            }
        };
        meddle?.Invoke(game);
        game.PlayMatch();
        if (byBotsClock)
            BotClockEnds++;
        else if (Referee.Ball_8InPocket)
            Finished++;
        foreach (var line in game.ErrorLines)
            Console.Error.WriteLine($"card {card}, seed {seed}: {line}");
        Errors += game.ErrorLines.Count;
    }

    private void Add(Matches score)
    {
        (Finished, BotClockEnds, Errors) = (Finished + score.Finished, BotClockEnds + score.BotClockEnds, Errors + score.Errors);
        (BotAimed, BotPotted, BotScratched) = (BotAimed + score.BotAimed, BotPotted + score.BotPotted, BotScratched + score.BotScratched);
    }
}
