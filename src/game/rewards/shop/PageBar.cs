namespace Baize.Game;

/// <summary>A row of tabs, each with its page.</summary>
public sealed record PageBar(IReadOnlyList<Button> Buttons, IReadOnlyList<SceneObject> Pages)
{
    public void Bind(Action<int> pressed)
    {
        foreach (var (index, button) in Buttons.Index())
            button.Clicked += () => pressed(index);
    }

    public void Select(int chosen)
    {
        foreach (var (index, button) in Buttons.Index())
        {
            button.Image.Sprite = index == chosen ? Skins.ChosenTab : Skins.Tab;
            Pages[index].SetActive(index == chosen);
        }
    }
}
