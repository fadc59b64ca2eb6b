namespace Baize.Game;

/// <summary>The cue tab's own tabs: standard, premium, collection and owned.</summary>
public sealed class PanelsCuesInShopWindow : Component
{
    public required PageBar _tabs { get; init; }

    /// <summary>The label colour of the sub-tabs not selected.</summary>
    public Color colorActiveText { get; } = Color.Bytes(26, 19, 107);

    /// <summary>The label colour of the selected sub-tab.</summary>
    public Color colorNoActiveText { get; } = Color.White;

    protected override void Awake() => _tabs.Bind(tab =>
    {
        Sfx.Play(SoundManager.ClickButtonSimple);
        Select(tab);
    });

    protected override void OnEnable() => Select(0);

    private void Select(int chosen)
    {
        _tabs.Select(chosen);
        foreach (var (index, button) in _tabs.Buttons.Index())
            button.Label?.Style = button.Label.Style with { Color = index == chosen ? colorNoActiveText : colorActiveText };
    }
}
