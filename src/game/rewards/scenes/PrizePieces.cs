/*
 * Supplies extension methods that add one ready-made piece to a parent, such as a stage, a purse,
 * a reward card, an opening box or a cue case. The scene builders call them so that shared pieces
 * keep one size and place across windows. Pieces that show changing content start with a null
 * picture or an empty text, and the component that is returned holds the references through which
 * they are filled. CoinTokens and RubyTokens must come after the card and the purse they join.
 */
namespace Baize.Game;

/// <summary>The pieces that the prize windows are built from.</summary>
internal static class PrizePieces
{
    /// <summary>
    /// Shared height of the counters, the close button and, 14 lower, the player strip, so that the
    /// top row stays in line.
    /// </summary>
    private const float BarY = -100;

    /// <summary>A hidden window that takes the whole screen.</summary>
    public static Image Stage(this SceneObject parent, string name, Sprite backdrop) =>
        parent.Sheet(name).Hidden().Add(new Image { Sprite = backdrop, TakesPointer = true });

    public static Text Headline(this SceneObject parent) => parent.Label("Title", "", Lettering.Gold.Sized(130), 1600).At(0, 500);

    public static Button MainButton(this SceneObject parent, string name, string caption) =>
        parent.Button(name, caption, Palette.Go, 620, 160).At(0, -560);

    public static Button CornerClose(this SceneObject parent) =>
        parent.RoundButton("Close", "x-bold", 120, Palette.Rubies.Darker(0.1f)).At(Side.TopRight, -120, BarY);

    public static Text WithIcon(this Text label, Sprite icon)
    {
        // The icon is scaled from the text, so set the label's style before calling this. A style
        // size of 100 gives an icon of 115 and a gap of about 75.
        var size = label.Style.Size * 1.15f;
        label.Object.Picture("Icon", icon, size, size).With(new BeforeText { Text = label, Gap = size * 0.65f });
        return label;
    }

    /// <summary>The counters, in the top right corner less a margin.</summary>
    public static Purse Purse(this SceneObject parent, float margin = 0) => new()
    {
        Coins = CountingLabel.On(parent.Counter("Coins", Icons.Coin, 460).At(Side.TopRight, -720 - margin, BarY).Amount()),
        Rubies = CountingLabel.On(parent.Counter("Rubies", Icons.Ruby, 340).At(Side.TopRight, -240 - margin, BarY).Amount(), 0.2f),
    };

    /// <summary>A plus sign on the end of a counter.</summary>
    public static Button AddButton(this CountingLabel counter) =>
        counter.Object.Parent!.RoundButton("Add", "plus-bold", 84, Palette.Go).At(Side.Right, -24, 0);

    public static PlayerStrip Player(this SceneObject parent)
    {
        // Everything in the strip is placed from this one point, so moving the strip moves the
        // frame, the bar, the level and the name together.
        var strip = parent.Child("Player").At(Side.TopLeft, 140, BarY - 14);
        strip.Panel("Frame", 160, 160, Skins.Tile);
        var bar = strip.Bar("Experience", Palette.Experience, 440, 46, new Vector2(400, -38));
        var level = strip.Panel("Level", 88, 88, Skins.RoundButton(Palette.Plain)).At(156, -38);
        // The avatar sits inside a masked window of 144 in a frame of 160, which leaves a rim of 8
        // on each side and rounds the picture's corners.
        return new PlayerStrip
        {
            _imageUserIcon = strip.Child("Window").Sized(144, 144).With(new Mask { Radius = 22 }).Picture("Avatar", null, 144, 144),
            _textNamePlayer = strip.Label("Name", "", Lettering.Name.Left, 520).At(376, 44),
            _textCurrentLevel = level.Label("Number", "", Lettering.Figure.Sized(48), 70).At(0, 4),
            _imageLevel = bar,
        };
    }

    public static RewardCard Card(this SceneObject parent, string name)
    {
        const float Width = 440;
        const float Height = 620;
        var card = parent.Panel(name, Width, Height, RewardArt.CardBack);
        // The front covers the whole back. Rays, picture, amount and caption are all children of
        // it, so showing or hiding Face turns the entire front on or off at once.
        var plate = card.Picture("Front", null, Width, Height);
        var face = plate.Object;
        face.Picture("Rays", LightRays.Burst, 420, 420).At(0, 90).Color = Color.White.WithAlpha(0.4f);
        // The button uses the card back's own image, so the whole card is the area to press and
        // needs no separate button picture.
        return card.Add(new RewardCard
        {
            Button = card.Add(new Button { Image = card.Get<Image>() }),
            Face = face,
            Plate = plate,
            Picture = face.Picture("Picture", null, 320, 320).At(0, 90),
            Amount = face.Label("Amount", "", Lettering.Figure.Sized(104), 390).At(0, -150),
            Caption = face.Label("Caption", "", Lettering.Caption.Sized(46).Colored(Palette.Text), 390).At(0, -248),
        });
    }

    /// <summary>
    /// Tokens fly from the card to the coin label of the purse, so both must already exist.
    /// </summary>
    public static FlyingTokens CoinTokens(this SceneObject parent, RewardCard card, Purse purse) =>
        FlyingTokens.Build(parent, Icons.Coin, card.Object, purse.Coins.Object, 0.5f);

    public static FlyingTokens RubyTokens(this SceneObject parent, RewardCard card, Purse purse) =>
        FlyingTokens.Build(parent, Icons.Ruby, card.Object, purse.Rubies.Object, 1);

    public static OpeningBox Box(this SceneObject parent)
    {
        const float Size = 1.45f;
        // The light belongs to the parent and not to the box, so it stays where it is when the box
        // moves or turns. It is also added before the box.
        var light = parent.Child("Landing light").Sized(1900, 420).At(0, -450);
        var box = parent.Child("Box");
        // Body and lid have the same size and the same centre, so their pictures must be drawn on
        // equal canvases for the lid to sit right on the body.
        return box.Add(new OpeningBox
        {
            _landingLight = light.Add(new Image { Sprite = LightRays.Burst, Fit = ImageFit.Stretch }),
            shine_Box = LightRays.Build(box, 1700, Color.White, -14).At(0, 20),
            _body = box.Picture("Body", null, BoxArt.Width * Size, BoxArt.Height * Size),
            _lid = box.Picture("Lid", null, BoxArt.Width * Size, BoxArt.Height * Size),
            effect_Box = box.Child("Sparkle").Sized(2400, 1500).With(new Confetti()),
        });
    }

    /// <summary>A cue lying in a well, under its four blocks.</summary>
    public static CueCase Case(this SceneObject parent, float width, float height, Sprite? skin = null)
    {
        var well = parent.Panel("Case", width, height, skin ?? Skins.Well);
        var margin = height * 0.12f;
        // The margin is 12% of the height, and what is left of the width is shared equally among
        // the blocks. A case of 2100 by 240 has a margin of 28.8, so four blocks get a step of
        // 510.6 each.
        var step = (width - 2 * margin) / CueBlocks.PerCue;
        well.Child("Light").Sized(width, height).Add(new Image { Sprite = Skins.Glow, Fit = ImageFit.Stretch, Color = Palette.Edge });
        return well.Add(new CueCase
        {
            _imageBottomCue = well.Picture("Cue", null, width - 4 * margin, height),
            _blockers = [.. Enumerable.Range(0, CueBlocks.PerCue).Select(Block)],
        });

        // Index 0 is the rightmost place and later ones go left: with a step of 510.6 they stand
        // at 765.9, 255.3, -255.3 and -765.9. The 1.5 centres exactly four blocks, so it has to
        // change along with CueBlocks.PerCue. Each picture is 10 narrower than its step, which
        // leaves a gap between neighbours.
        Image Block(int index) => well.Child("Place").At((1.5f - index) * step, 0).Picture("Block", null, step - 10, height - 2 * margin);
    }

    public static CueCase RisingCase(this SceneObject parent) => parent.Case(2100, 240, RewardArt.Plate(Palette.Cyan)).Hidden();
}
