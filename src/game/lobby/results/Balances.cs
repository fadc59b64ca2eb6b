/*
 * Repaints the labels on enabling, to catch up on changes made while hidden, and then at each
 * OnEditCountCoins until it is disabled.
 */
namespace Baize.Game;

/// <summary>Keeps a screen's own coin and ruby labels true while it is shown.</summary>
public sealed class Balances : Component
{
    public required Text _textCountMoneySimple { get; init; }
    public Text? _textCountMoneyHard { get; init; }

    protected override void OnEnable()
    {
        ProfilePlayerMultiplayer.OnEditCountCoins += CheckMoneyInTopPanel;
        CheckMoneyInTopPanel();
    }

    protected override void OnDisable() => ProfilePlayerMultiplayer.OnEditCountCoins -= CheckMoneyInTopPanel;

    private void CheckMoneyInTopPanel()
    {
        _textCountMoneySimple.Value = Constance.GetValueToFormat(ProfilePlayerMultiplayer.GetCountMoneySimple);
        // Without a ruby label the right side is not evaluated either.
        _textCountMoneyHard?.Value = Constance.GetValueToFormat(ProfilePlayerMultiplayer.GetCountMoneyHard);
    }
}
