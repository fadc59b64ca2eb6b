/*
 * Runs the editor's three pages, of which one is shown at a time, and stores a new name.
 * ClickButtonOpenPlayerPanel resets the pages and starts on the first; after that the tab buttons
 * call ShowTab, which slides the old page out and the new one in. shownTab holds the page now in
 * view, and the direction of the slide is worked out from it. The name is stored only on apply or
 * submit, so closing the editor leaves it as it was.
 */
namespace Baize.Game;

/// <summary>The profile's editor: three pages side by side, for the avatar, the name and the country.</summary>
public sealed class ProfileEditor : Component
{
    public const int LongestName = 20;

    private int shownTab;

    public required IReadOnlyList<Tab> Tabs { get; init; }
    public required Button _buttonCloseChangePlayerPanel { get; init; }
    public required TextField _inputNameObject { get; init; }

    /// <summary>Shows the stored name while the field is empty.</summary>
    public required Text Placeholder { get; init; }

    public required Button _buttonAplyChangeName { get; init; }
    public required Button _buttonCloseChangeName { get; init; }

    /// <summary>The flags, some two hundred, which come into view together on the country page.</summary>
    public required IReadOnlyList<Sprite> Flags { get; init; }

    public void ClickButtonOpenPlayerPanel()
    {
        Object.Show();
        // Puts every page back in the middle, hidden and still, in case the editor was closed in
        // the middle of a slide.
        foreach (var tab in Tabs)
            tab.Page.At(0, 0).Hidden().StopTweens();
        // Must be set before ShowTab, which then finds the page already chosen and shows it
        // without a slide.
        shownTab = 0;
        ShowTab(0);
    }

    public void ClickButtonCloseChangePlayerPanel()
    {
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        Object.Hide();
    }

    public void ClickButtonAplyChangeName()
    {
        // The field has already dropped control characters and anything over the longest name. Blanks alone would show no name.
        var name = _inputNameObject.Value.Trim();
        // An empty result keeps the stored name and leaves the field as it is.
        if (name.Length == 0)
            return;
        OtherProfilePlayerMultiplayer.EditNamePlayer(name);
        SoundManager.Instance.PlaySound(SoundManager.Chose_button, 1);
        var apply = _buttonAplyChangeName;
        // A second click during the animation starts again from normal size instead of growing
        // further.
        apply.Scaled(1).StopTweens();
        apply.Image.ColorTo(Color.Bytes(43, 255, 141), 1);
        apply.ScaleTo(1.5f, 1).Then(() => apply.Scaled(1).Image.Color = Color.White);
    }

    public void ClickButtonCloseChangeName()
    {
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        _inputNameObject.Value = "";
    }

    protected override void Awake()
    {
        foreach (var (index, tab) in Tabs.Index())
            tab.Button.Clicked += () => ShowTab(index);
        _buttonCloseChangePlayerPanel.Clicked += ClickButtonCloseChangePlayerPanel;
        _buttonAplyChangeName.Clicked += ClickButtonAplyChangeName;
        _buttonCloseChangeName.Clicked += ClickButtonCloseChangeName;
        _inputNameObject.Submitted += _ => ClickButtonAplyChangeName();
        _inputNameObject.Cancelled += ClickButtonCloseChangeName;
    }

    protected override void OnEnable()
    {
        // Emptying the field lets Update show the stored name as the placeholder.
        _inputNameObject.Value = "";
        Sprite.ReadAhead(Flags);
    }

    protected override void Update() =>
        Placeholder.Value = _inputNameObject.Value.Length == 0 ? OtherProfilePlayerMultiplayer.GetNamePlayer : "";

    private void ShowTab(int index)
    {
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        foreach (var tab in Tabs)
        {
            tab.Button.Image.Sprite = tab == Tabs[index] ? Skins.ChosenTab : Skins.Tab;
            tab.Mark.SetActive(tab == Tabs[index]);
        }

        var (leaving, coming) = (Tabs[shownTab].Page, Tabs[index].Page);
        coming.Show();
        // Only the page that holds the name field takes the keyboard focus.
        if (_inputNameObject.Object.IsActive && _inputNameObject.Object.Parent == coming)
            _inputNameObject.Focus();
        if (index == shownTab)
            return;
        // Only the direction counts, not how many tabs are crossed: going from tab 0 to 2 gives
        // +1, so the new page starts three screen widths to the right and the old one leaves to
        // the left. Going back gives -1 and mirrors this.
        var distance = Math.Sign(index - shownTab) * 3 * Screen.Width;
        shownTab = index;
        // The page may still be sliding in from a quick earlier click.
        leaving.StopTweens();
        leaving.MoveLocalX(-distance, 1).Then(leaving.Hide);
        // Stops a slide that may still be carrying this page away, before it comes in from the
        // other side.
        coming.At(distance, 0).StopTweens();
        coming.MoveLocalX(0, 1);
    }

    /// <param name="Mark">Lit on the chosen tab.</param>
    public sealed record Tab(Button Button, SceneObject Mark, SceneObject Page);
}
