namespace Baize.Game;

/// <summary>How some signs, given by name, are switched over time. Its steps get those signs, all dark, in the same order.</summary>
public sealed record LightPattern(string[] Lights, Func<SceneObject[], IEnumerable<Wait>> Steps)
{
    /// <summary>Lights up after one period, goes dark after the next, and so on.</summary>
    public static LightPattern Blink(float time, params string[] lights) => new(lights, found => Flipping(found, time, time));

    /// <summary>A blink that begins one period late.</summary>
    public static LightPattern Pulse(float time, string light) => new([light], found => Flipping(found, 2 * time, time));

    /// <summary>Both are dark for the first one's time; then they take turns, starting with the second.</summary>
    public static LightPattern Swap(string first, float firstTime, string second, float secondTime = 3) =>
        new([first, second], found => Swapping(found, firstTime, secondTime));

    /// <summary>They light one after another and stay lit.</summary>
    public static LightPattern Fill(float time, params string[] lights) => new(lights, found => Filling(found, time));

    /// <summary>They light one after another, the first at once, and then go dark in the same order.</summary>
    public static LightPattern Chain(float time, params string[] lights) => new(lights, found => Chaining(found, time));

    /// <summary>A separate blink for each light.</summary>
    public static IEnumerable<LightPattern> Blinks(float time, params IEnumerable<string> lights) => lights.Select(light => Blink(time, light));

    private static IEnumerable<Wait> Flipping(SceneObject[] lights, float firstWait, float time)
    {
        for (var wait = firstWait; ; wait = time)
        {
            yield return Wait.Seconds(wait);
            foreach (var light in lights)
                light.SetActive(!light.ActiveSelf);
        }
    }

    private static IEnumerable<Wait> Swapping(SceneObject[] pair, float firstTime, float secondTime)
    {
        for (var second = true; ; second = !second)
        {
            yield return Wait.Seconds(second ? firstTime : secondTime);
            pair[0].SetActive(!second);
            pair[1].SetActive(second);
        }
    }

    private static IEnumerable<Wait> Filling(SceneObject[] lights, float time)
    {
        foreach (var light in lights)
        {
            yield return Wait.Seconds(time);
            light.Show();
        }
    }

    private static IEnumerable<Wait> Chaining(SceneObject[] lights, float time)
    {
        for (var index = 0; ; index = (index + 1) % lights.Length)
        {
            lights[index].SetActive(!lights[index].ActiveSelf);
            yield return Wait.Seconds(time);
        }
    }
}
