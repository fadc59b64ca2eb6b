/*
 * Burst starts a routine that swaps the whole heart for its pieces, sends them flying while they
 * swell and shrink, and then grows the heart back. A new burst cancels the routine of the one
 * before.
 */
namespace Baize.Game;

/// <summary>The heart of the lives counter, which bursts when a life is lost and then grows back.</summary>
public sealed class LifeHeart : Component
{
    private static readonly Vector3[] Flights = [new(-20, 0, 0), new(20, 20, 0), new(25, -15, 0), new(0, -25, 0)];

    private Routine? burst;

    public required SceneObject _iconHeart { get; init; }
    public required SceneObject _imageHeartBlur { get; init; }
    public required SceneObject _crashHeartBlock { get; init; }

    public void Burst()
    {
        burst?.Stop();
        burst = StartRoutine(Crash());
    }

    private IEnumerable<Wait> Crash()
    {
        yield return Wait.Seconds(0.8f);
        _imageHeartBlur.Hide();
        _iconHeart.Hide();
        _crashHeartBlock.Show();
        SoundManager.Instance.PlaySound(SoundManager.CrashHeart, 1);
        // Children pair with Flights by order, and Zip drops whatever has no partner. Each is put
        // back to its start, since an earlier burst leaves it displaced and shrunk.
        foreach (var (shard, flight) in _crashHeartBlock.Children.ToArray().Zip(Flights))
        {
            shard.StopTweens();
            shard.At(0, 0).Scaled(1).MoveLocal(flight, 1);
            shard.ScaleTo(1.3f, 0.5f).Then(() => shard.ScaleTo(0, 2));
        }

        // This is as long as the pieces take: 0.5 seconds to swell and 2 to shrink.
        yield return Wait.Seconds(2.5f);
        _crashHeartBlock.Hide();
        _imageHeartBlur.Scaled(0).Show();
        _imageHeartBlur.ScaleTo(1, 0.25f);
        _iconHeart.Scaled(0).Show();
        _iconHeart.ScaleTo(1, 0.25f).Then(() => _iconHeart.ScaleTo(1.2f, 0.3f).Then(() => _iconHeart.ScaleTo(1, 0.3f)));
    }
}
