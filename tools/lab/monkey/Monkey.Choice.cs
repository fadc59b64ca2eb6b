namespace Baize.Lab;

// The monkey's choice of what to do next, and the taps, drags and keys that do it.
public sealed partial class Monkey
{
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
}
