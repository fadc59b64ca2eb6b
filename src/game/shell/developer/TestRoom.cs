namespace Baize.Game;

/// <summary>A developers' panel for trying colours on the hall's two banners and its screen.</summary>
public sealed class TestRoom : Component
{
    private static readonly Color Chosen = Color.Bytes(43, 184, 43);

    public required IReadOnlyList<Picker> Pickers { get; init; }

    protected override void OnEnable()
    {
        foreach (var picker in Pickers)
        {
            Tint(picker);
            // Each is a large picture that would hold up the frame it is chosen in; the panel is open long enough to paint them all.
            foreach (var option in picker.Options)
                option.Texture.PaintAhead();
        }
    }

    protected override void OnDisable()
    {
        foreach (var option in Pickers.SelectMany(picker => picker.Options))
            option.Texture.ForgetAhead();
    }

    protected override void Start()
    {
        foreach (var picker in Pickers)
        {
            foreach (var (index, (button, texture)) in picker.Options.Index())
            {
                button.Clicked += () =>
                {
                    picker.Store(index + 1);
                    Tint(picker);
                    picker.Material.MainTexture = texture;
                };
            }
        }
    }

    private static void Tint(Picker picker)
    {
        foreach (var (index, option) in picker.Options.Index())
            option.Button.Image.Color = index + 1 == picker.Stored() ? Chosen : Color.White;
    }

    /// <summary>The colours for one material. The choice is stored counting from 1, and 0 is none.</summary>
    public sealed record Picker(Material Material, IReadOnlyList<(Button Button, Sprite Texture)> Options, Func<int> Stored,
        Action<int> Store);
}
