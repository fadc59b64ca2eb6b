using static Baize.Driver.MatchSteps;

namespace Baize.Lab.Tests;

/// <summary>The workbench's match figures, which must be able to show a fault.</summary>
public class MatchFigureTests
{
    [Fact]
    public void AMatchThatTheBotsClockEndsIsCountedAsSuch()
    {
        var figures = new Matches();
        var planted = false;
        figures.Play(card: 1, seed: 7, playerBreaks: false, game => game.FrameDone += () =>
        {
            // The bot's clock is put just above the quarter at which it ends the match.
            if (!planted && Referee.IsBotsTurn && BotUIInGame.Instance.TimerChange)
                (BotUIInGame.Instance.Parts._imageTimer.FillAmount, planted) = (0.26f, true);
        });
        Assert.Equal((1, 0, 0), (figures.BotClockEnds, figures.Finished, figures.BotAimed));
    }

    /// <summary>Every shot of the bot but those at the eight sinks the cue ball with its ball: those are scratches, not pots.</summary>
    [Fact]
    public void APotThatAlsoSinksTheCueBallIsCountedAsAScratch()
    {
        var figures = new Matches();
        var (planted, atTheEight, inShot) = (0, 0, false);
        figures.Play(card: 1, seed: 7, playerBreaks: true, game => game.FrameDone += () =>
        {
            if (!Referee.BallsAreRolling)
                inShot = false;
            if (inShot || !Referee.IsBotsTurn || !Referee.BallsAreRolling || WhiteBallControllerBot.Instance.ChosenShot is not { } shot)
                return;
            inShot = true;
            if (shot.BallNumber == BallNumber.Ball_8)
            {
                atTheEight++;
                return;
            }
            Sink(0, (int)shot.BallNumber);
            planted++;
        });
        Assert.InRange(planted, 2, int.MaxValue);
        Assert.Equal(planted, figures.BotScratched);
        Assert.InRange(figures.BotPotted, 0, atTheEight);
    }
}
