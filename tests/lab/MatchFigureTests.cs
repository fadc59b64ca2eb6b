using static Baize.Driver.MatchSteps;

namespace Baize.Lab.Tests;

/// <summary>The workbench's match figures, which must be able to show a fault.</summary>
public class MatchFigureTests
{
    [Fact]
    public void A_match_that_the_bots_clock_ends_is_counted_as_such()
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
}
