namespace Baize.Engine;

/// <summary>
/// A piece of the scene that is built the first time it is wanted and kept after, so that a start does not build screens that a
/// player may never open. What the builder adds under the parent takes the place that this was given among its siblings, so it is
/// drawn and touched in the order it would have had if it had been built at once.
/// </summary>
public sealed class Later<T>
{
    private readonly SceneObject place;
    private Func<T>? build;

    public Later(SceneObject parent, Func<T> build)
    {
        place = parent.Child("Built when wanted", static each => each.Hide());
        this.build = build;
    }

    /// <summary>What was built, building it now if it has not been.</summary>
    public T Value
    {
        get
        {
            if (build is not null)
                Build(build);
            return field!;
        }
        private set;
    }

    private void Build(Func<T> builder)
    {
        var parent = place.Parent!;
        var before = parent.Children.ToArray();
        Value = builder();
        build = null;
        parent.MoveChildrenBefore([.. parent.Children.ToArray().Except(before)], place);
        place.Destroy();
    }
}
