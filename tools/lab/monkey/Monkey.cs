using System.Text;

namespace Baize.Lab;

/// <summary>
/// Plays the game at random, mostly by its buttons, and checks after every frame what must always hold. Even seeds start as a
/// new player, odd ones as a seasoned one. Some tables it plays well, by the levels' solutions and by pots tried out beforehand, and
/// some trick levels badly on purpose; now and then the connection goes, the settings file gets a slip, and days go by.
/// A run stops at its first fault and prints what is needed to replay it.
/// </summary>
public sealed class Monkey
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

    private void Act()
    {
        if (FollowRatingWeek() || SeekHardLevel() || PlayToPlan())
            return;
        var roll = dice.NextDouble();
        if (offline ? dice.NextDouble() < 0.05 : roll > 0.995)
            PullOrPlugCable();
        else if (CanShootNow && dice.NextDouble() < 0.2)
            PullSlider();
        else if (roll < 0.55 && Buttons().ToList() is [_, ..] buttons)
            TapButton(buttons);
        else if (roll < 0.65)
            TapAnywhere();
        else if (roll < 0.82)
            DragAnywhere();
        else if (roll < 0.87 && Shown<ScrollView>().ToList() is [_, ..] lists)
            DragList(lists[dice.Next(lists.Count)]);
        else if (roll < 0.9 && Shown<ScrollView>().ToList() is [_, ..] wheeled)
            RollWheel(wheeled[dice.Next(wheeled.Count)]);
        else if (roll < 0.93 && Shown<TextField>().ToList() is [_, ..] fields)
            TypeInto(fields[dice.Next(fields.Count)]);
        else if (roll < 0.983)
            WaitAWhile();
        else if (roll < 0.991)
            SleepHours();
        else if (roll < 0.993)
            GoAwayForDays();
        else
            Reopen();
    }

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
        if (Scene.Find("Trick map panel") is null || WindowShown() || errands.NextDouble() > 0.4)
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
        if (table is null || WindowShown() || Seconds - here.Since > StuckSeconds / 3)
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

    /// <summary>Each button is tapped with a weight that falls with how often it already was, so play spreads over every screen.</summary>
    private void TapButton(List<SceneObject> buttons)
    {
        var searching = Seconds - here.Since > StuckSeconds / 3;
        var weights = buttons.Select(PathOf).Select(path => searching && here.Tried.Contains(path) ? 0.02
            : 1.0 / (1 + taps.GetValueOrDefault(path))).ToList();
        var pick = dice.NextDouble() * weights.Sum();
        var chosen = buttons[^1];
        for (var i = 0; i < buttons.Count; i++)
        {
            if ((pick -= weights[i]) <= 0)
            {
                chosen = buttons[i];
                break;
            }
        }
        var (path, point) = (PathOf(chosen), game.PointOf(chosen));
        taps[path] = taps.GetValueOrDefault(path) + 1;
        Did($"tap button {path}");
        var before = ShownButtons();
        game.Tap(point);
        // A button that slid away under the finger may have missed the tap, so it is not yet tried; nor is one that opened or shut
        // a panel inside the same window, which leads on even though the screen keeps its name.
        if ((!chosen.IsActive || Vector2.Distance(game.PointOf(chosen), point) < 1) && ShownButtons().SetEquals(before))
            here.Tried.Add(path);
        // An impatient player taps again before the first tap has shown its effect.
        if (dice.NextDouble() < 0.15 && Buttons().ToList() is [_, ..] next)
        {
            var hasty = next[dice.Next(next.Count)];
            Did($"and at once tap button {PathOf(hasty)}");
            game.Tap(game.PointOf(hasty));
        }
    }

    private void PullSlider()
    {
        var pull = (float)(0.05 + dice.NextDouble() * 0.95);
        Did($"pull the slider {pull:0.00}");
        game.PullSlider(pull);
    }

    private void TapAnywhere()
    {
        var point = RandomPoint();
        Did($"tap {point}");
        game.Tap(point);
    }

    private void DragAnywhere()
    {
        var (from, to, seconds) = (RandomPoint(), RandomPoint(), 0.1 + dice.NextDouble());
        Did($"drag {from} to {to} in {seconds:0.0} s");
        game.Drag(from, to, seconds);
    }

    private void DragList(ScrollView list)
    {
        var from = game.PointOf(list.Object);
        var by = (float)(dice.NextDouble() - 0.5) * Screen.Height;
        var to = from + (list.Horizontal ? new Vector2(by, 0) : new Vector2(0, by));
        Did($"drag the list {PathOf(list.Object)} by {by:0}");
        game.Drag(from, to, 0.1 + dice.NextDouble() * 0.5);
    }

    private void RollWheel(ScrollView list)
    {
        var notches = dice.Next(-6, 7);
        Did($"roll {notches} over {PathOf(list.Object)}");
        game.Roll(game.PointOf(list.Object), notches);
    }

    private void TypeInto(TextField field)
    {
        var text = string.Concat(Enumerable.Range(0, dice.Next(0, 30)).Select(_ => Keys[dice.Next(Keys.Length)]));
        var key = (Key)dice.Next(Enum.GetValues<Key>().Length);
        Did($"type \"{text}\" and {key} into {PathOf(field.Object)}");
        game.Tap(game.PointOf(field.Object));
        Input.Type(text);
        Input.PressKey(key);
        game.Frame();
    }

    private void WaitAWhile()
    {
        var seconds = dice.NextDouble() < 0.8 ? 1 + dice.NextDouble() * 10 : 10 + dice.NextDouble() * 80;
        Did($"wait {seconds:0} s");
        game.Wait(seconds);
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

    private Vector2 RandomPoint() => new((float)dice.NextDouble() * Screen.Width, (float)dice.NextDouble() * Screen.Height);

    private static bool CanShootNow => Scene.Find<ShotController>() is not null && TableSteps.CanShoot;

    /// <summary>The buttons a finger could press now: shown, enabled, on screen, and the first thing under their middle.</summary>
    private IEnumerable<SceneObject> Buttons() => Shown<Button>()
        .Where(button => button.Interactable && button.Object.FindAbove<Canvas>() is not null && game.CanPress(button.Object))
        .Select(button => button.Object);

    private static IEnumerable<T> Shown<T>() where T : Widget =>
        Scene.Root.FindBelow<T>().Concat(Scene.Kept.FindBelow<T>()).Where(each => each.IsRunning && each.Object.IsActive);

    private static string PathOf(SceneObject node)
    {
        var names = new List<string>();
        for (var each = node; each is not null && names.Count < 4; each = each.Parent)
            names.Add(each.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    private HashSet<string> ShownButtons() => [.. Buttons().Select(PathOf)];

    /// <summary>Names what the player looks at, and watches for a screen that nothing leads on from.</summary>
    private void Look()
    {
        var name = ScreenName();
        Screens.Add(name);
        Screens.UnionWith(Overlays.Where(overlay => game.Shows(overlay.Path)).Select(overlay => overlay.Name));
        // A new turn on a table is a way on, however the screen looks.
        var canShoot = CanShootNow;
        if (name != here.Name || canShoot && !couldShoot)
        {
            if (trace && name != here.Name)
                Console.Error.WriteLine($"-> {name}");
            here = (name, Seconds, []);
        }
        couldShoot = canShoot;
        if (Seconds - here.Since <= StuckSeconds)
            return;
        var buttons = Buttons().Select(PathOf).ToList();
        if (buttons.Count == 0 && Seconds - here.Since > StuckSeconds * 2)
            Stuck = $"stuck: nothing to press for {Seconds - here.Since:0} s";
        else if (buttons.Count > 0 && buttons.All(here.Tried.Contains))
            Stuck = $"stuck: {string.Join(", ", buttons)} all tried in {Seconds - here.Since:0} s, and none led on";
    }

    /// <summary>The topmost window, or else the table or the menu's screen.</summary>
    private static string ScreenName()
    {
        if (TopWindow() is { } window)
            return window;
        if (Scene.Find("GameTrickShot(Clone)") is not null)
            return ProfilePlayer.GetFirstStart ? "Tutorial table" : "Trick table";
        if (Scene.Find("GameWithBot(Clone)") is not null)
            return Constance.GetGameMode == "Tourney" ? "Tournament match" : "Match";
        if (Scene.Find("Trick map panel") is not null)
            return "Map";
        return Constance.WhereWeNow is { } where ? $"Menu: {where}" : "Loading";
    }

    /// <summary>A window is whatever covers the whole screen and swallows presses, such as a dimmer.</summary>
    private static string? TopWindow()
    {
        for (var i = View.All.Count - 1; i >= 0; i--)
        {
            if (View.All[i] is not Canvas canvas)
                continue;
            var cover = canvas.Object.FindBelow<Widget>().LastOrDefault(widget => widget is not (Button or ScrollView or TextField)
                && widget is { IsRunning: true, TakesPointer: true } && widget.Object.IsActive && Covers(canvas, widget.Object));
            if (cover is not null)
                return NameOf(cover.Object);
        }
        return null;
    }

    private static bool Covers(Canvas canvas, SceneObject node)
    {
        var half = node.Size / 2;
        var low = canvas.WorldToScreen(node.ToWorld((node.RectCentre - half).WithZ(0)));
        var high = canvas.WorldToScreen(node.ToWorld((node.RectCentre + half).WithZ(0)));
        var (min, max) = (Vector2.Min(low, high), Vector2.Max(low, high));
        return min.X <= 1 && min.Y <= 1 && max.X >= Screen.Width - 1 && max.Y >= Screen.Height - 1;
    }

    /// <summary>A window's parts have plain names; the window is named above them.</summary>
    private static string NameOf(SceneObject node) => node switch
    {
        { Name: "Dimmer" or "Background" or "Shield" or "Cover" or "Face" or "Night", Parent: { } parent } => NameOf(parent),
        { Name: "Stage" or "Lost", Parent: { } parent } => $"{NameOf(parent)}/{node.Name}",
        _ => node.Name,
    };

    private static bool WindowShown() => TopWindow() is not null;

    private void Check()
    {
        frame++;
        if (fault is not null)
            return;
        if (ProfilePlayerMultiplayer.GetCountMoneySimple < 0 || ProfilePlayerMultiplayer.GetCountMoneyHard < 0
            || ProfilePlayerMultiplayer.GetPlayerExperience < 0)
        {
            Fail($"a balance went below nought: {ProfilePlayerMultiplayer.GetCountMoneySimple} coins, "
                + $"{ProfilePlayerMultiplayer.GetCountMoneyHard} rubies, {ProfilePlayerMultiplayer.GetPlayerExperience} experience");
        }
        if (frame % 5 != 0)
            return;
        guardAlone = Constance.SomeWindowWasOpen && !WindowShown() ? guardAlone + 5.0 / game.FramesPerSecond : 0;
        if (guardAlone > GuardGrace)
            Fail($"the window guard has been set for {guardAlone:0.0} s with no window shown");
        foreach (var ball in Scene.All<Ball>().Where(ball => ball.Object.IsActive && ball.IsOnTable))
        {
            var at = ball.Object.Position;
            const float reach = TableGeometry.CushionDepth + TableGeometry.RailWidth;
            if (!(Math.Abs(at.X) <= TableGeometry.Right + reach && at.Y >= TableGeometry.Bottom - reach && at.Y <= TableGeometry.Top + reach
                && at.Z < TableGeometry.PocketFloorZ))
                Fail($"ball {ball.BallNumber} is off the table at {at}");
        }
    }

    private void Fail(string what)
    {
        fault = what;
        throw new InvalidOperationException(what);
    }
}

/// <summary>The workbench's way to run many seeds in one process, one after another.</summary>
internal sealed class MonkeyRuns
{
    [Verb("monkey", "MINUTES --seed K [--seeds N] [--trace yes]")]
    public static object Run(Arguments arguments)
    {
        var minutes = double.Parse(arguments.Word(0), System.Globalization.CultureInfo.InvariantCulture);
        var first = int.Parse(arguments.Option("--seed", "1"));
        var (errors, stuck, screens) = (0, 0, new SortedSet<string>());
        for (var seed = first; seed < first + int.Parse(arguments.Option("--seeds", "1")); seed++)
        {
            var run = Monkey.Play(seed, minutes, trace: arguments.Option("--trace", "no") == "yes");
            errors += run.Error is null ? 0 : 1;
            stuck += run.Stuck is null ? 0 : 1;
            screens.UnionWith(run.Screens);
            var verdict = (run.Error ?? run.Stuck) is null ? "fine" : "FAULT";
            Console.Error.WriteLine($"Seed {seed}: {verdict}, {run.Screens.Count} screens");
        }
        Environment.ExitCode = errors + stuck == 0 ? 0 : 1;
        return new { errors, stuck, screens };
    }
}
