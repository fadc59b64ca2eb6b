/*
 * Checks which callbacks components get, and in what order, as their objects join the scene, hide,
 * show and are destroyed. A theory plays scripts of steps on a small tree of Probes and compares
 * the whole log, so an extra callback fails it as much as a missing one. A second test uses
 * Counter, which also logs updates. Each case gets its own instance from xUnit, and so a fresh
 * engine and an empty log.
 */
namespace Baize.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly EngineRun engine = new();
    private readonly List<string> log = [];

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Each row is a script of steps split at spaces, and the full log it must leave. Start needs a
    /// frame, so "join hide" has none, and it comes once, so showing again brings only enable. A
    /// tree destroyed while hidden is not disabled a second time, and one that never joined the
    /// scene gets no callbacks even when destroyed.
    /// </summary>
    public static TheoryData<string, string[]> Steps => new()
    {
        { "build", [] },
        { "join", ["a awake", "b awake", "c awake", "a enable", "b enable", "c enable"] },
        { "join frame", ["a awake", "b awake", "c awake", "a enable", "b enable", "c enable", "a start", "b start", "c start"] },
        { "join hide", ["a awake", "b awake", "c awake", "a enable", "b enable", "c enable", "a disable", "b disable", "c disable"] },
        { "hide join show", ["a awake", "b awake", "c awake", "a enable", "b enable", "c enable"] },
        { "join frame hide show frame", [
            "a awake", "b awake", "c awake", "a enable", "b enable", "c enable", "a start", "b start", "c start",
            "a disable", "b disable", "c disable", "a enable", "b enable", "c enable"] },
        { "join destroy", [
            "a awake", "b awake", "c awake", "a enable", "b enable", "c enable", "a disable", "b disable", "c disable",
            "a destroy", "b destroy", "c destroy"] },
        { "join hide destroy", [
            "a awake", "b awake", "c awake", "a enable", "b enable", "c enable", "a disable", "b disable", "c disable",
            "a destroy", "b destroy", "c destroy"] },
        { "build destroy", [] },
        { "join destroy destroy", [
            "a awake", "b awake", "c awake", "a enable", "b enable", "c enable", "a disable", "b disable", "c disable",
            "a destroy", "b destroy", "c destroy"] },
    };

    /// <summary>Object "a b" carries probes a and b, and its child carries c.</summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void CallbacksComeInTheirOrderAndATreeWakesWholeBeforeItIsEnabled(string steps, string[] expected)
    {
        // Made without a parent, so nothing wakes until the "join" step puts it under the root.
        var tree = new SceneObject("a b");
        tree.Add(new Probe("a", log));
        tree.Add(new Probe("b", log));
        tree.Child("c").Add(new Probe("c", log));
        foreach (var step in steps.Split(' '))
        {
            // The word "build" has no case and does nothing: the tree is already built, and the
            // row shows that this alone calls nothing.
            switch (step)
            {
                case "join":
                    tree.SetParent(Scene.Root);
                    break;
                case "frame":
                    engine.Frame();
                    break;
                case "hide":
                    tree.Hide();
                    break;
                case "show":
                    tree.Show();
                    break;
                case "destroy":
                    tree.Destroy();
                    break;
            }
        }
        Assert.Equal(expected, log);
    }

    [Fact]
    public void AComponentAddedToAShownObjectWakesAndIsEnabledAtOnceAndStartsBeforeItsFirstUpdate()
    {
        var shown = Scene.Root.Child("Shown");
        var counter = shown.Add(new Counter(log));
        // No frame has run yet, so both callbacks came from within Add itself.
        Assert.Equal(["awake", "enable"], log);
        engine.Frame();
        Assert.Equal(["awake", "enable", "start", "update"], log);
        counter.Enabled = false;
        engine.Frame();
        // Only "disable" is new: the frame after it brought no update to the disabled component.
        Assert.Equal(["awake", "enable", "start", "update", "disable"], log);
    }

    private sealed class Counter(List<string> log) : Component
    {
        protected override void Awake() => log.Add("awake");

        protected override void OnEnable() => log.Add("enable");

        protected override void Start() => log.Add("start");

        protected override void Update() => log.Add("update");

        protected override void OnDisable() => log.Add("disable");
    }
}
