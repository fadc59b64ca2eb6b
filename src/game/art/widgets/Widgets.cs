namespace Baize.Game;

/// <summary>
/// The pieces that screens are built from. Each adds a child to its parent and returns it, to be placed with <see cref="Placing"/>:
/// <c>panel.Button("Play", "PLAY", Palette.Go).At(Side.Bottom, 0, 130)</c>. Tests find widgets by these names.
/// </summary>
public static class Widgets
{
    /// <summary>Every canvas shows at least this much, so anything laid out inside it holds at any window shape.</summary>
    public static readonly Vector2 SafeSize = new(2732, 1536);

    /// <summary>A new sheet over the whole screen; see <see cref="Depths"/>. Nested in another, it is shown and hidden with it.</summary>
    public static SceneObject Canvas(this SceneObject parent, string name, float depth) =>
        parent.Child(name, sheet => sheet.With(new Canvas { Depth = depth, SafeSize = SafeSize }).With(new UICanvasScaller()));

    /// <summary>An empty child that fills its parent.</summary>
    public static SceneObject Sheet(this SceneObject parent, string name) => parent.Child(name).Filling();

    public static Image Picture(this SceneObject parent, string name, Sprite? sprite, float width, float height) =>
        parent.Child(name).Sized(width, height).Add(new Image { Sprite = sprite });

    /// <summary>A picture that covers its parent whatever its shape.</summary>
    public static Image Backdrop(this SceneObject parent, string name, Sprite? sprite) =>
        parent.Sheet(name).Add(new Image { Sprite = sprite, Fit = ImageFit.Cover });

    /// <summary>Darkens its parent's whole rectangle and swallows presses.</summary>
    public static Image Dimmer(this SceneObject parent, string name, float alpha = 0.6f) =>
        parent.Sheet(name).Add(new Image { Solid = true, Color = Color.Black.WithAlpha(alpha), TakesPointer = true });

    public static Text Label(this SceneObject parent, string name, string value, TextStyle style, float width, float height = 0) =>
        parent.Child(name).Sized(width, height > 0 ? height : style.Size * 1.3f).Add(new Text { Value = value, Style = style });

    public static SceneObject Panel(this SceneObject parent, string name, float width, float height, Sprite? skin = null) =>
        parent.Picture(name, skin ?? Skins.Panel, width, height).Object;

    /// <summary>Any picture as a button. Add to its <see cref="Face"/> whatever should move and dim with it.</summary>
    public static Button PictureButton(this SceneObject parent, string name, Sprite? sprite, float width, float height, Func<SceneObject, Text?>? caption = null)
    {
        var root = parent.Child(name).Sized(width, height);
        var face = root.Sheet("Face");
        var button = root.Add(new Button { Image = face.Add(new Image { Sprite = sprite }), Label = caption?.Invoke(face) });
        face.Add(new ButtonFeel { Button = button, Group = face.Add(new CanvasGroup()) });
        return button;
    }

    public static SceneObject Face(this Button button) => button.Image.Object;

    /// <summary>A captioned button, with an icon before the caption if one is given. Green or gold marks the screen's main action.</summary>
    public static Button Button(this SceneObject parent, string name, string caption, Color color, float width = 480, float height = 136, Sprite? icon = null) =>
        parent.PictureButton(name, Skins.Button(color), width, height, face =>
        {
            var style = Lettering.Button.Sized(height * 0.44f) with { Outline = color.Darker(0.55f), OutlineWidth = 0.04f };
            // The icon, a clear gap and the caption are centred together.
            var (side, gap) = (height * 0.54f, height * 0.12f);
            var room = icon is null ? 0 : side + gap;
            var label = face.Label("Label", caption, style, width - room - height * 0.4f).At(room / 2, height * 0.04f);
            if (icon is not null)
                label.Object.Picture("Icon", icon, side, side).With(new BeforeText { Text = label, Gap = gap + side / 2 });
            return label;
        });

    /// <summary>A round button with a symbol from <see cref="Icons.Named"/>.</summary>
    public static Button RoundButton(this SceneObject parent, string name, string icon, float size = 128, Color? color = null) =>
        parent.PictureButton(name, Skins.RoundButton(color ?? Palette.Plain, icon), size, size);

    /// <summary>A tab; mark the chosen one by giving its image <see cref="Skins.ChosenTab"/>.</summary>
    public static Button Tab(this SceneObject parent, string name, string caption, float width = 440, float height = 112) =>
        parent.PictureButton(name, Skins.Tab, width, height, face => face.Label("Label", caption, Lettering.Heading.Sized(height * 0.45f), width - 40).At(0, 4));

    /// <summary>A progress bar. Returns the filling; the name and the place are its parent's, the track's.</summary>
    public static Image Bar(this SceneObject parent, string name, Color color, float width, float height, Vector2 at)
    {
        var track = parent.Panel(name, width, height, Skins.Track).At(at.X, at.Y);
        return track.Picture("Fill", Skins.Bar(color), 0, 0).Filling(height * 0.14f, height * 0.14f);
    }

    /// <summary>An amount in a pill with its currency's icon; the amount is <c>Amount()</c> of the result.</summary>
    public static SceneObject Counter(this SceneObject parent, string name, Sprite icon, float width = 400, float height = 92)
    {
        var pill = parent.Panel(name, width, height, Skins.Track);
        pill.Label("Amount", "0", Lettering.Figure.Sized(height * 0.58f), width - height * 1.6f).At(height * 0.15f, 0);
        pill.Picture("Icon", icon, height * 1.2f, height * 1.2f).At(Side.Left, height * 0.3f, 0);
        return pill;
    }

    public static Text Amount(this SceneObject counter) => counter.FindBelow<Text>().First();

    /// <summary>A stripe of light clipped to its parent, at rest just outside the left edge. <see cref="Game.Glint"/> sweeps it.</summary>
    public static Glint Glint(this SceneObject parent, float radius = 30, Sprite? stripe = null)
    {
        var size = parent.Size;
        var width = size.Y * 0.35f + Math.Min(size.X * 0.4f, 180);
        var band = parent.Sheet("Glint").With(new Mask { Radius = radius }).Picture("Stripe", stripe ?? Skins.Glint, width, size.Y);
        band.Additive = true;
        return band.At(-(size.X + width) / 2, 0).Object.Add(new Glint { Reach = (size.X + width) / 2 });
    }

    /// <summary>A clipped list with a scroll bar. Size its content, which starts at the top (or left), and fill it.</summary>
    public static ScrollView List(this SceneObject parent, string name, float width, float height, bool horizontal = false)
    {
        var view = parent.Child(name).Sized(width, height).With(new Mask());
        var start = horizontal ? Side.Left : Side.Top;
        var content = view.Child("Content").Sized(width, height).At(start, 0, 0).Pivoted(start);
        var list = view.Add(new ScrollView { Content = content, Horizontal = horizontal });
        view.Picture("Thumb", Skins.Bar(Palette.Edge), 10, 10).With(new ScrollThumb { List = list });
        return list;
    }

    public static TextField Field(this SceneObject parent, string name, float width, int maxLength, float height = 116)
    {
        var well = parent.Panel(name, width, height, Skins.Well);
        var label = well.Label("Text", "", Lettering.Name.Left, width - 70);
        var caret = label.Object.Child("Caret").At(Side.Left, 0, 0).Pivoted(Side.Left).Add(new Image { Solid = true, Color = Palette.Cyan });
        return well.Add(new TextField { Label = label, Caret = caret, MaxLength = maxLength });
    }
}
