/*
 * Makes tweens out of getters and setters, and steps them. Each tween is given a function that
 * runs at its first step, reads the starting value and returns the action that applies each later
 * share of the way. A new Tween puts itself in All, which Step walks in order of creation.
 * Stopping only marks a tween; Step takes the ended ones out after its walk.
 */
namespace Baize.Engine;

/// <summary>The ways to start a <see cref="Tween"/>. Times are game seconds; "Local" means relative to the parent.</summary>
public static class Tweens
{
    private static readonly List<Tween> All = [];

    /// <summary>Calls <paramref name="apply"/> with values from one number to another.</summary>
    public static Tween TweenValue(this ISceneItem item, float from, float to, float seconds, Action<float> apply) =>
        Number(item, () => from, apply, to, seconds);

    public static Tween MoveTo(this ISceneItem item, Vector3 position, float seconds) =>
        Vector(item, () => item.Object.Position, value => item.Object.Position = value, position, seconds);

    /// <summary>
    /// Only x is tweened; y and z are read afresh at each step, so something else may change them
    /// meanwhile. MoveTo writes all three axes.
    /// </summary>
    public static Tween MoveX(this ISceneItem item, float x, float seconds) =>
        Number(item, () => item.Object.Position.X, value => item.Object.Position = item.Object.Position with { X = value }, x, seconds);

    public static Tween MoveLocal(this ISceneItem item, Vector3 position, float seconds) =>
        Vector(item, () => item.Object.LocalPosition, value => item.Object.LocalPosition = value, position, seconds);

    public static Tween MoveLocalX(this ISceneItem item, float x, float seconds) =>
        Number(item, () => item.Object.LocalX, value => item.Object.LocalX = value, x, seconds);

    public static Tween MoveLocalY(this ISceneItem item, float y, float seconds) =>
        Number(item, () => item.Object.LocalY, value => item.Object.LocalY = value, y, seconds);

    public static Tween ScaleTo(this ISceneItem item, float scale, float seconds) => item.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this ISceneItem item, Vector3 scale, float seconds) =>
        Vector(item, () => item.Object.LocalScale, value => item.Object.LocalScale = value, scale, seconds);

    public static Tween RotateLocal(this ISceneItem item, Vector3 angles, float seconds) =>
        Turn(item, () => item.Object.LocalEulerAngles, value => item.Object.LocalEulerAngles = value, angles, seconds);

    /// <summary>Turns by so many degrees, full circles included.</summary>
    public static Tween RotateBy(this ISceneItem item, Vector3 degrees, float seconds) => new(item.Object, seconds, () =>
    {
        // Read once, because the angles read back wrapped: from 350, a turn of 720 is at 710
        // halfway and reads as 350. Adding to the value read back would lose the full circles.
        var from = item.Object.LocalEulerAngles;
        return t => item.Object.LocalEulerAngles = from + degrees * t;
    });

    public static Tween ColorTo(this ITinted item, Color color, float seconds) => new(item.Object, seconds, () =>
    {
        var from = item.Color;
        // A finished tween passes exactly 1, and then the colour asked for is set as it is,
        // without the rounding of a blend.
        return t => item.Color = t == 1 ? color : Color.Lerp(from, color, t);
    });

    public static Tween FadeTo(this ITinted item, float alpha, float seconds) =>
        Number(item, () => item.Color.A, value => item.Color = item.Color.WithAlpha(value), alpha, seconds);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Number(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Number(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    /// <summary>Goes to a world position in hops that rise <paramref name="height"/> along +y.</summary>
    public static Tween JumpTo(this ISceneItem item, Vector3 position, float height, int jumps, float seconds) => new Tween(item.Object, seconds, () =>
    {
        var from = item.Object.Position;
        return t =>
        {
            // The share of the current hop: with 2 jumps, t = 0.25 gives 0.5, where 4 * 0.5 * 0.5
            // = 1 makes the full height. At t = 1 it is 0 again, so the object lands on the
            // position. The linear ease gives the hops equal times.
            var hop = t * jumps % 1;
            item.Object.Position = Vector3.Lerp(from, position, t) + new Vector3(0, 4 * height * hop * (1 - hop), 0);
        };
    }).Eased(Ease.Linear);

    /// <summary>Swells by <paramref name="punch"/> and swings back to rest; elasticity is how far it swings under.</summary>
    public static Tween PunchScale(this ISceneItem item, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        new Tween(item.Object, seconds, () =>
        {
            var rest = item.Object.LocalScale;
            // Counts half waves, up and under in turn: a vibrato of 10 over 0.5 seconds gives 4. A
            // very short punch still gets one.
            var swings = Math.Max(1, (int)(vibrato * seconds) - 1);
            return t =>
            {
                // The factor 1 - t makes each swing smaller than the last and brings the scale
                // back to rest at the end.
                var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t);
                item.Object.LocalScale = rest + punch * (swing < 0 ? swing * elasticity : swing);
            };
        }).Eased(Ease.Linear);

    /// <summary>Rattles about its place <paramref name="vibrato"/> times a second, dying away. Randomness is 0 to 180.</summary>
    public static Tween ShakePosition(this ISceneItem item, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) =>
        new Tween(item.Object, seconds, () =>
        {
            var rest = item.Object.LocalPosition;
            // A vibrato of 10 over 0.5 seconds gives 6 stops. The first and last stay zero, so the
            // shake starts and ends at rest; the least is 3, with one rattle between.
            var stops = new Vector3[Math.Max(2, (int)(vibrato * seconds)) + 1];
            for (var i = 1; i < stops.Length - 1; i++)
            {
                var swing = new Vector3(Swing(), Swing(), Swing()) * (i % 2 == 0 ? 1 : -1);
                // Fades with the index: of 6 stops, the inner four keep 5/6, 4/6, 3/6 and 2/6 of
                // the strength.
                stops[i] = strength * swing * (1 - (float)i / stops.Length);
            }
            return t =>
            {
                var along = t * (stops.Length - 1);
                // At t = 1 along is the last index; the Min keeps stop + 1 inside the array, and
                // the blend then gives the last stop in full.
                var stop = Math.Min((int)along, stops.Length - 2);
                item.Object.LocalPosition = rest + Vector3.Lerp(stops[stop], stops[stop + 1], along - stop);
            };

            // Randomness 0 gives 1, so the stops just alternate in sign; up to 90 the swing varies
            // between 0 and 1, and beyond that it can turn negative and break the alternation.
            float Swing() => MathF.Cos(float.DegreesToRadians(Dice.Range(0, randomness)));
        }).Eased(Ease.Linear);

    /// <summary>Stops every tween of the item's object, without their callbacks.</summary>
    public static void StopTweens(this ISceneItem item)
    {
        // The list itself is left alone, so this may be called from a tween's callback while Step
        // is walking it.
        foreach (var tween in All)
        {
            if (tween.Target == item.Object)
                tween.Stop();
        }
    }

    internal static void Add(Tween tween) => All.Add(tween);

    internal static void Step()
    {
        // Count is read anew each time round, so a tween started by a callback gets its first step
        // in this same walk. A foreach would throw when the list grew.
        for (var i = 0; i < All.Count; i++)
        {
            Log.Guard(All[i], static tween => tween.Step());
            // A tween that ends sets the lag for its callback: ending 0.02 game seconds late at
            // time scale 2 makes it 0.01. Cleared here so that it does not carry over to the next
            // tween.
            Clock.Lag = 0;
        }
        All.RemoveAll(static tween => !tween.IsRunning);
    }

    /// <summary>
    /// Drops the tweens without running their callbacks.
    /// </summary>
    internal static void Reset() => All.Clear();

    private static Tween Number(ISceneItem item, Func<float> get, Action<float> set, float to, float seconds) => new(item.Object, seconds, () =>
    {
        var from = get();
        return t => set(float.Lerp(from, to, t));
    });

    private static Tween Vector(ISceneItem item, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) => new(item.Object, seconds, () =>
    {
        var from = get();
        return t => set(Vector3.Lerp(from, to, t));
    });

    private static Tween Turn(ISceneItem item, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) => new(item.Object, seconds, () =>
    {
        var from = get();
        // The way round is worked out for each axis by itself. The last step sets the target
        // angles themselves, so the end does not rest on the sum of from and turn.
        var turn = new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
        return t => set(t == 1 ? to : from + turn * t);
    });
}
