namespace Baize.Game;

/// <summary>A pack of coins or rubies. It is only on show: the game takes no real money.</summary>
public sealed class MoneyCardInShop : Component
{
    public required Image _imageChangeCanvasGroup { get; init; }

    protected override void OnEnable() => StartRoutine(Pulse());

    private IEnumerable<Wait> Pulse()
    {
        for (var dim = true; ; dim = !dim)
        {
            yield return Wait.Seconds(1);
            _imageChangeCanvasGroup.FadeTo(dim ? 130 / 255f : 1, 2);
        }
    }
}
