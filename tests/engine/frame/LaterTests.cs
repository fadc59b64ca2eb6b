namespace Baize.Engine.Tests;

public sealed class LaterTests : IDisposable
{
    private readonly EngineRun engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Children "a", a piece that adds "x" and "y", a piece that adds "z" and builds the first from inside its builder, and "b".
    /// Nothing is built, or shown, until it is wanted; whichever is wanted first, each piece ends where it was made, and each builder runs once.
    /// </summary>
    [Theory]
    [InlineData("first")]
    [InlineData("second")]
    [InlineData("second first")]
    public void APieceIsBuiltOnceWhenWantedInThePlaceItWasGiven(string wanted)
    {
        var parent = Scene.Root.Child("Parent");
        parent.Child("a");
        var builds = 0;
        var first = new Later<SceneObject>(parent, () =>
        {
            builds++;
            parent.Child("x");
            return parent.Child("y");
        });
        var second = new Later<SceneObject>(parent, () =>
        {
            _ = first.Value;
            return parent.Child("z");
        });
        parent.Child("b");
        engine.Frame();
        Assert.Equal(0, builds);
        Assert.Equal(["a", "b"], parent.Children.ToArray().Where(child => child.IsActive).Select(child => child.Name));

        foreach (var each in wanted.Split(' '))
            _ = (each == "first" ? first : second).Value;
        _ = first.Value;
        _ = second.Value;
        engine.Frame();

        Assert.Equal(1, builds);
        Assert.Equal(["a", "x", "y", "z", "b"], parent.Children.ToArray().Select(child => child.Name));
        Assert.Same(parent.Children[2], first.Value);
    }
}
