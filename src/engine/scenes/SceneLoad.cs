/*
 * Builds a scene one step per frame: each Update pulls a value from the build iterator and, once
 * that runs out and activation is allowed, destroys its own object and activates the finished
 * root.
 */
namespace Baize.Engine;

/// <summary>A scene on its way in. Building takes <see cref="Progress"/> to 0.9; activation is the last tenth.</summary>
public sealed class SceneLoad : Component
{
    public const float Built = 0.9f;

    private readonly SceneObject root;
    private readonly IEnumerator<float> steps;

    internal SceneLoad(SceneObject root, Func<SceneObject, IEnumerable<float>> build) => (this.root, steps) = (root, build(root).GetEnumerator());

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    protected internal override void Update()
    {
        if (steps.MoveNext())
        {
            // Capped so that a step reporting 1 shows as 0.891; Progress reaches Built only when
            // the iterator has ended.
            Progress = Math.Min(steps.Current, 0.99f) * Built;
            return;
        }
        Progress = Built;
        if (!AllowActivation)
            return;
        (Progress, IsDone) = (1, true);
        Object.Destroy();
        Scene.Activate(root);
    }
}
