/*
 * Builds the developers' tools on a canvas of their own: a key that shows or hides a sheet with
 * two panels. The room panel feeds a TestRoom with rows of colour keys, each row tied to one hall
 * material and one stored number. The light panel feeds a PanelLightSettings with labels to fill,
 * six keys and a set of extra lamps. This code only lays things out and wires them; the two
 * components do the work once they are added.
 */
namespace Baize.Game;

/// <summary>Builds the two developers' panels over everything else, behind a button that folds them away.</summary>
public static class DeveloperPanelsScene
{
    /// <summary>
    /// A choice is stored as its position in a row, counting from 1, so reordering these changes
    /// what a stored number means.
    /// </summary>
    private static readonly (string Name, Color Color)[] Colors =
        [("Red", Palette.Rubies), ("Green", Palette.Go), ("Light blue", Palette.Cyan), ("Dark blue", Palette.Plain)];

    private static readonly Sprite Key = Skins.Button(Palette.DeveloperKey);

    public static void Build(SceneObject scene)
    {
        var canvas = scene.Canvas("Developer panels", Depths.Notices);
        var panels = canvas.Sheet("Panels").Hidden();
        canvas.Button("Fold", "DEV", Palette.Plain, 170, 84).At(Side.Bottom, 0, 60).Clicked += () => panels.SetActive(!panels.ActiveSelf);
        AddRoomPanel(panels.Panel("Room panel", 1240, 400).At(Side.Bottom, -640, 330));
        AddLightPanel(panels.Panel("Light panel", 1240, 400).At(Side.Bottom, 640, 330), scene);
    }

    /// <summary>
    /// The screen's row offers just two colours, so its numbers differ from the banners': 2 is
    /// light blue there and green on a banner.
    /// </summary>
    private static void AddRoomPanel(SceneObject panel) => panel.Add(new TestRoom
    {
        Pickers =
        [
            new(HallScene.BigBannerMaterial,
                Row(panel, "Big banner", 115, Colors, color => HallPictures.BigBanner("BAIZE", "TRIAL", color)),
                () => Constance.NumberBigBunner_Test, number => Constance.NumberBigBunner_Test = number),
            new(HallScene.ScreenMaterial, Row(panel, "Screen", 0, [Colors[0], Colors[2]], color => HallPictures.Screen("TRIAL", color)),
                () => Constance.NumberScreen_Test, number => Constance.NumberScreen_Test = number),
            new(HallScene.SmallBannerMaterial, Row(panel, "Small banner", -115, Colors, color => HallPictures.SmallBanner("TRIAL", color)),
                () => Constance.NumberSmallBunner_Test, number => Constance.NumberSmallBunner_Test = number),
        ],
    });

    /// <summary>
    /// Returns one key and one picture for each colour, in the order given, which TestRoom relies
    /// on for the stored number. Keys are 205 wide at steps of 220, so four run from -180 to 480
    /// and leave 15 between them.
    /// </summary>
    private static (Button, Sprite)[] Row(SceneObject panel, string name, float y, (string Name, Color Color)[] colors, Func<Color,
        Sprite> paint)
    {
        var row = panel.Child(name).At(0, y);
        row.Label("Caption", name.ToUpperInvariant(), Lettering.Caption.Left, 280).At(-440, 0);
        return [.. colors.Select((option, i) => (AddKey(row, option.Name, 205).At(-180 + i * 220, 0), paint(option.Color)))];
    }

    private static void AddLightPanel(SceneObject panel, SceneObject scene)
    {
        // The lamps hang on the scene and not on the panel, so folding the panel away leaves them
        // as they are. They stay hidden until variant 1 is chosen.
        var variant = scene.Child("Light variant 1").Hidden();
        foreach (var x in new[] { -3.4f, 0, 3.4f })
            TableScene.AddLamp(variant, x, intensity: 0.42f, range: 6);
        panel.Label("Caption", "LIGHT", Lettering.Caption.Left, 280).At(-440, -115);
        // The keys must stay in order from 1 to 6, since PanelLightSettings takes a key's place in
        // the list, plus one, as its variant.
        panel.Add(new PanelLightSettings
        {
            _textFreequency = Figure("MHZ", 0),
            _textOperative = Figure("MEMORY, MB", 1),
            _textYadro = Figure("CORES", 2),
            _textFps = Figure("FRAMES/S", 3),
            LightButtons = [.. Enumerable.Range(1, 6).Select(number => AddKey(panel, $"{number}", 140).At(-430 + number * 157, -115))],
            _Light_Var_1 = variant,
        });

        // Puts a caption above an empty label and returns the label, whose value
        // PanelLightSettings writes. Columns 0 to 3 are centred at -435, -145, 145 and 435.
        Text Figure(string caption, int column)
        {
            panel.Label("Caption", caption, Lettering.Caption, 280).At(-435 + column * 290, 125);
            return panel.Label(caption, "", Lettering.Figure, 280).At(-435 + column * 290, 45);
        }
    }

    /// <summary>
    /// The name is both the child's name and the text on the key, which keeps 12 clear on either
    /// side.
    /// </summary>
    private static Button AddKey(SceneObject parent, string name, float width) =>
        parent.PictureButton(name, Key, width, 92, face => face.Label("Label", name, Lettering.Button.Sized(38), width - 24).At(0, 4));
}
