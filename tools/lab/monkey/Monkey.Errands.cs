namespace Baize.Lab;

// The monkey's errands: tables played as a player would, or lost on purpose, rating weeks, the cable, days away and reopening.
public sealed partial class Monkey
{
    /// <summary>How a table is played: at random like the rest, as well as the lab knows how, or so as to lose.</summary>
    private enum Plan
    {
        AtRandom,
        Well,
        Badly,
    }

    /// <summary>A player who has seen the ratings plays to climb them, and comes back after the week to see the prizes.</summary>
    private enum RatingWeek
    {
        NotSeen,
        Climbing,
        Away,
    }

    /// <summary>The levels that end other than by lives: against the clock, or with a count of strikes for the coins.</summary>
    private static bool EndsByTimeOrStrikes(int level) => LevelCatalogue.Find(level)?.Target is eTarget.BallTime or eTarget.CoinsStrike;

    /// <summary>Looks at the ratings now and then, wins well for a while after, stays away past the week, and looks again.</summary>
    /// <returns>Whether the rating week took this step.</returns>
    private bool FollowRatingWeek()
    {
        var ratings = game.FindAll("Ratings").FirstOrDefault(game.CanPress);
        var looks = ratingWeek.Stage == RatingWeek.Away ? 0.5 : 0.02;
        switch (ratingWeek.Stage)
        {
            case RatingWeek.NotSeen or RatingWeek.Away when ratings is not null && errands.NextDouble() < looks:
                Did(ratingWeek.Stage == RatingWeek.Away ? "look at the ratings after the week"
                    : "look at the ratings and mean to climb them");
                game.Tap(game.PointOf(ratings));
                ratingWeek = (ratingWeek.Stage == RatingWeek.Away ? RatingWeek.NotSeen : RatingWeek.Climbing, Seconds);
                return true;
            case RatingWeek.Climbing when Seconds - ratingWeek.Since > 300 && ratings is not null && errands.NextDouble() < 0.05:
                Did("go away for the rest of the rating week");
                game.SkipTime(TimeSpan.FromDays(7 + errands.Next(2)));
                game.Frame();
                ratingWeek = (RatingWeek.Away, Seconds);
                return true;
            default:
                return false;
        }
    }

    /// <summary>On the map, taps now and then an open level that ends by time or strikes, and starts it.</summary>
    /// <returns>Whether the search took this step.</returns>
    private bool SeekHardLevel()
    {
        if (game.FindAll("Level window/Start").FirstOrDefault(game.CanPress) is { } start
            && EndsByTimeOrStrikes(Constance.GetCurrentLevelTrick) && errands.NextDouble() < 0.7)
        {
            Did($"start level {Constance.GetCurrentLevelTrick}");
            game.Tap(game.PointOf(start));
            return true;
        }
        if (Scene.Find("Trick map panel") is null || ScreenNames.WindowShown() || errands.NextDouble() > 0.4)
            return false;
        var open = Scene.All<EachLevel>().Where(node => node.NumberLevel <= ProfilePlayer.GetLastOpenLevel
            && EndsByTimeOrStrikes(node.NumberLevel)).ToList();
        var levels = open.Where(node => game.CanPress(node.Object)).ToList();
        if (levels.Count == 0)
        {
            if (open.Count == 0 || ScrollZoomCamera.Instance is not { } camera)
                return false;
            // The player drags the map towards one of them.
            var towards = MapRoute.CameraX(open[errands.Next(open.Count)].NumberLevel) - camera.m_Camera.Object.LocalX;
            var from = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
            var by = new Vector2(-Math.Sign(towards) * Screen.Width * 0.4f, 0);
            Did($"drag the map by {by.X:0} towards a level that ends by time or strikes");
            game.Drag(from, from + by, 0.3);
            return true;
        }
        var chosen = levels[errands.Next(levels.Count)];
        Did($"tap level {chosen.NumberLevel}, which ends by time or strikes");
        game.Tap(game.PointOf(chosen.Object));
        return true;
    }

    /// <summary>Decides for each new table how to play it, and plays the player's turns of a table played to a plan.</summary>
    /// <returns>Whether the plan took this step.</returns>
    private bool PlayToPlan()
    {
        if (playsCupWell && dice.NextDouble() < 0.8 && OnwardInCup.SelectMany(game.FindAll).FirstOrDefault(game.CanPress) is { } onward)
        {
            Did($"go on with the tournament by {PathOf(onward)}");
            game.Tap(game.PointOf(onward));
            return true;
        }
        var table = Scene.Find("GameTrickShot(Clone)") ?? Scene.Find("GameWithBot(Clone)");
        // A table that has stood still for long is left to chance, so that a dead end still shows as one.
        if (table is null || ScreenNames.WindowShown() || Seconds - here.Since > StuckSeconds / 3)
            return false;
        var match = table.Name == "GameWithBot(Clone)";
        if (table != planned.Table && (match || CanShootNow || ProfilePlayer.GetFirstStart))
        {
            planned = (table, ChoosePlan(match));
            playsCupWell = match && planned.Plan == Plan.Well && Constance.GetGameMode == "Tourney";
        }
        if (planned.Plan == Plan.AtRandom)
            return false;
        if (match)
            return PlayMatchWell();
        if (ProfilePlayer.GetFirstStart)
        {
            // Between its steps the tutorial plays its own show; a player who follows it waits for the next card.
            if (game.FollowTutorial())
                Did("do what the tutorial asks");
            return true;
        }
        if (!CanShootNow)
            return true;
        if (planned.Plan == Plan.Badly)
        {
            MissOnPurpose();
            return true;
        }
        Did($"play level {Constance.GetCurrentLevelTrick} by its solution");
        LevelRun.PlayWell(game, Constance.GetCurrentLevelTrick);
        planned.Plan = Plan.AtRandom;
        return true;
    }

    /// <summary>A tournament is played well or not as a whole, so that some are won outright.</summary>
    private Plan ChoosePlan(bool match)
    {
        var plan = (match, dice.NextDouble()) switch
        {
            (true, _) when Constance.GetGameMode == "Tourney" && ProfilePlayerMultiplayer.GetCurrentStageTournetCard > 1
                && planned.Table?.Name == "GameWithBot(Clone)" => planned.Plan,
            (true, var roll) => roll < (ratingWeek.Stage == RatingWeek.Climbing ? 0.9 : 0.5) ? Plan.Well : Plan.AtRandom,
            (false, var roll) when ProfilePlayer.GetFirstStart => roll < 0.6 ? Plan.Well : Plan.AtRandom,
            (false, var roll) when EndsByTimeOrStrikes(Constance.GetCurrentLevelTrick) =>
                roll < 0.15 ? Plan.Well : roll < 0.8 ? Plan.Badly : Plan.AtRandom,
            (false, var roll) => roll < 0.3 ? Plan.Well : roll < 0.65 ? Plan.Badly : Plan.AtRandom,
        };
        Did($"play this table {plan}");
        return plan;
    }

    /// <summary>On the player's turn plays a pot tried out beforehand; on the bot's, watches.</summary>
    private bool PlayMatchWell()
    {
        if (WhiteBallControllerBot.Instance is not { IsRunning: true } || MatchSteps.Referee.IsOver)
            return false;
        if (MatchSteps.PlayerIsUp && (CanShootNow || MatchSteps.Referee.AwaitsCall))
        {
            Did("play a sure shot");
            game.PlaySureShot();
        }
        return true;
    }

    /// <summary>A soft shot away from every ball, so that lives, strikes or time run out.</summary>
    private void MissOnPurpose()
    {
        var cueBall = TableSteps.Shooter.WhiteBall.Position.XY();
        var balls = Scene.All<Ball>().Where(ball => ball.IsOnTable && !ball.IsCueBall).Select(ball => ball.Object.Position.XY()).ToList();
        var degrees = Enumerable.Range(0, 36).Select(step => step * 10f).MaxBy(degrees => balls.Count == 0 ? 0
            : balls.Min(ball => Math.Abs(Maths.DeltaAngle(degrees, PlannedShot.Degrees(ball - cueBall)))));
        var steps = 4 + dice.Next(10);
        Did($"miss on purpose at {degrees} degrees with {steps} steps");
        game.Shoot(degrees, steps);
    }

    /// <summary>The connection goes, or comes back: as if the cable were pulled, so that every request fails at once.</summary>
    private void PullOrPlugCable()
    {
        offline = !offline;
        Did(offline ? "pull the cable" : "plug the cable back in");
        game.Web.Offline = offline;
    }

    /// <summary>The computer sleeps with the game open: the clock jumps, and the box timers, the gift and the lives move on.</summary>
    private void SleepHours()
    {
        var hours = 1 + dice.Next(12);
        Did($"sleep {hours} h");
        game.SkipTime(TimeSpan.FromHours(hours));
        game.Frame();
    }

    /// <summary>The player comes back days later, with the game still open: a rating week may have ended meanwhile.</summary>
    private void GoAwayForDays()
    {
        var days = 1 + dice.Next(8);
        Did($"go away for {days} days");
        game.SkipTime(TimeSpan.FromDays(days));
        game.Frame();
    }

    /// <summary>Between the two the player may edit the settings file by hand, and may get it wrong.</summary>
    private void Reopen()
    {
        var edit = dice.Next(10) switch
        {
            0 => "colour = green",
            1 => "developer_panels = perhaps",
            2 => "developer_panels = true",
            3 => "server_address = http://127.0.0.1:9/api/",
            4 => "",
            _ => null,
        };
        Did(edit switch
        {
            null => "close the game and open it again",
            "" => "close the game, set the settings file back, and open it again",
            _ => $"close the game, add \"{edit}\" to the settings file, and open it again",
        });
        game.Restart(() =>
        {
            var settings = Path.Combine(game.DataFolder, "settings.txt");
            if (edit == "")
                File.Delete(settings);
            else if (edit is not null)
                File.AppendAllText(settings, edit + "\n");
        });
        (here, offline) = (("", Seconds, []), false);
    }
}
