namespace Baize.Game;

/// <summary>The cue tab's own tabs: standard, premium, collection and owned.</summary>
public sealed class PanelsCuesInShopWindow : Component
{
    public required PageBar _tabs { get; init; }

    protected override void Awake() => _tabs.Bind(tab =>
    {
        Sfx.Play(SoundManager.ClickButtonSimple);
        _tabs.Select(tab);
    });

    protected override void OnEnable() => _tabs.Select(0);
}
