namespace Baize.Game;

/// <summary>What a loading overlay is made of: its ring, and the eight circles in it.</summary>
public sealed record OverlayParts(SceneObject Ring, Image[] Circles);

/// <summary>Covers the screen while a table comes or goes. Its circles pulse one after another each time it is shown.</summary>
public abstract class LoadingOverlay : Component
{
    private static readonly Color Resting = Color.Bytes(255, 255, 255, 30);

    public required OverlayParts Parts { get; init; }

    protected virtual float ShownFor => 4.8f;

    protected override void OnEnable()
    {
        foreach (var circle in Parts.Circles)
        {
            circle.StopTweens();
            circle.Scaled(0.25f).Color = Resting;
        }

        StartRoutine(AnimationLamps());
    }

    /// <summary>Shows the overlay with its ring at a scale.</summary>
    protected void ShowAt(float scale)
    {
        Parts.Ring.Scaled(scale);
        Object.Show();
    }

    /// <summary>Removes a table while the overlay covers the screen, and hands back the memory it held.</summary>
    protected static void Remove(SceneObject? table)
    {
        if (table is null)
            return;
        table.Destroy();
        HandBackMemory();
    }

    /// <summary>
    /// Collects everything and gives the emptied memory back to the system. The collector would otherwise keep its high mark for good,
    /// and after building a table, with the frames allocating next to nothing, it would hold a full young generation of garbage.
    /// </summary>
    internal static void HandBackMemory() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>Takes the overlay away when its time is up, and then does something.</summary>
    protected Routine HideAfterWait(Action then) => After(ShownFor, () =>
    {
        // What making the table left behind goes while the overlay still covers the screen.
        HandBackMemory();
        Object.Hide();
        then();
    });

    private IEnumerable<Wait> AnimationLamps()
    {
        yield return Wait.Seconds(0.5f);
        foreach (var circle in Parts.Circles)
        {
            circle.ColorTo(Color.White, 1);
            circle.ScaleTo(0.27f, 0.35f).Then(() =>
            {
                circle.ColorTo(Resting, 1.2f);
                circle.ScaleTo(0.25f, 0.35f);
            });
            yield return Wait.Seconds(0.35f);
        }
    }
}
