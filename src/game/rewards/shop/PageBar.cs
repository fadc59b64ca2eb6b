namespace Baize.Game;

/// <summary>A row of tabs, each with its page.</summary>
public sealed record PageBar(IReadOnlyList<Button> Buttons, IReadOnlyList<SceneObject> Pages)
{
    /// <summary>The picture of the tabs not chosen.</summary>
    public Sprite Other { get; init; } = Skins.Tab;

    public void Bind(Action<int> pressed)
    {
        foreach (var (index, button) in Buttons.Index())
            button.Clicked += () => pressed(index);
    }

    public void Select(int chosen)
    {
        foreach (var (index, button) in Buttons.Index())
        {
            button.Image.Sprite = index == chosen ? Skins.ChosenTab : Other;
            Pages[index].SetActive(index == chosen);
        }
    }
}
