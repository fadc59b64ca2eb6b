namespace Baize.Game;

/// <summary>One banner of praise. Raised again while it still shows, it starts over.</summary>
public sealed class SpecialStrike : Component
{
    public required Text _imageCount { get; init; }

    /// <param name="count">Which one of a run this is; the first shows no number.</param>
    public void Raise(int count)
    {
        _imageCount.Object.SetActive(count > 1);
        _imageCount.Value = $"×{count}";
        this.StopTweens();
        Object.Scaled(0).Show();
        this.ScaleTo(1.2f, 1).Then(() => this.ScaleTo(1, 2.5f).Then(() => this.ScaleTo(0, 0.5f).Then(Object.Hide)));
    }
}
