using static Baize.Lab.MatchSteps;

namespace Baize.Lab;

/// <summary>Plays whole matches against the scripted player, and keeps the bot's score.</summary>
internal sealed class Matches
{
    public int Finished { get; private set; }
    public int BotClockEnds { get; private set; }
    public int BotAimed { get; private set; }
    public int BotPotted { get; private set; }

    [Verb("matches", "N --stake S --seed K")]
    public static object Run(Arguments arguments)
    {
        var (count, stake) = (int.Parse(arguments.Word(0)), int.Parse(arguments.Option("--stake", "100")));
        var table = StakeTable.All.FirstOrDefault(each => each.Stake == stake) ?? throw new ArgumentException($"No table plays for {stake}.");
        var score = new Matches();
        for (var (i, seed) = (0, int.Parse(arguments.Option("--seed", "1"))); i < count; i++)
            score.Play(table.Number, unchecked(seed * 1000 + i), playerBreaks: i % 2 == 0);
        Environment.ExitCode = score.Finished == count ? 0 : 1;
        return new { finished = score.Finished, botClockEnds = score.BotClockEnds, botAimed = score.BotAimed, botPotted = score.BotPotted };
    }

    internal void Play(int card, int seed, bool playerBreaks)
    {
        using var game = new GameDriver(seed).ToStartScreen().StartMatch(card, playerBreaks);
        Ball? aimedAt = null;
        game.FrameDone += () =>
        {
            if (Referee.BallsAreRolling && WhiteBallControllerBot.Instance.ChosenShot is { } shot)
            {
                aimedAt = Referee.BallOf(shot.BallNumber);
            }
            else if (aimedAt is not null)
            {
                BotAimed++;
                BotPotted += aimedAt.IsOnTable ? 0 : 1;
                aimedAt = null;
            }
        };
        game.PlayMatch();
        if (Referee.Ball_8InPocket)
            Finished++;
        else if (Referee.IsBotsTurn)
            BotClockEnds++;
    }
}
