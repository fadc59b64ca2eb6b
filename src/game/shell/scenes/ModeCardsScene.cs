/*
 * Lays out a greeting and a row of three picture buttons under a parent object and wires them for
 * animation. Card makes a button with its blurb, and Sign makes neon words in two layers, of which
 * the lit one starts hidden. Build gathers the lights, stars, glints and other parts as it goes
 * and hands them to one ButtonsGameModeAnim on the row, so they have to exist before that
 * component is added. The returned record gives the caller the buttons and that component.
 */
namespace Baize.Game;

/// <summary>The start screen's three mode cards and the greeting over them.</summary>
public sealed record ModeCardsScene(Button TrickShot, Button Online, Button Tourney, ButtonsGameModeAnim Animations)
{
    /// <summary>
    /// Measured from a card's centre with up positive, so the titles sit low on the card, 110 above
    /// the blurb at -345. Tubes and lights share it and so stay in register.
    /// </summary>
    private const float TitleY = -235;

    public static ModeCardsScene Build(SceneObject parent, SceneObject trickOverlay)
    {
        var row = parent.Child("Cards").At(0, 15);
        var welcome = row.Child("Welcome").At(0, 492);
        var greeting = welcome.Picture("Glow", Skins.Glow, 1500, 150);
        (greeting.Fit, greeting.Color) = (ImageFit.Stretch, Palette.NightDark);
        welcome.Add(new TopPanelMenu
        {
            _imageWelcome = greeting,
            _textWelcome = greeting.Object.Label("Text", "WELCOME TO BAIZE", Lettering.Neon(Palette.Cyan, 60) with { LetterSpacing = 0.3f }, 1400),
            _sinteticPreloader = trickOverlay,
        });

        var trick = Card(row, "Trick shots", ModeCardArt.TrickShots, -800, "121 levels across the night city");
        trick.Face().Label("Trick", "TRICK", Lettering.Title.Sized(118), 320).At(-150, TitleY);
        var shot = Sign(trick.Face(), trick.Face(), "SHOT", Palette.Magenta, 160, 300);
        // The outer object holds the offset, which leaves Stars at zero in its own parent, so it
        // can be moved or scaled without knowing the layout.
        var stars = trick.Face().Child("Stars' place").At(0, 240).Child("Stars").Sized(400, 150);

        var online = Card(row, "Multiplayer", ModeCardArt.Multiplayer, 0, "Eight-ball for a stake");
        var letters = online.Face().Child("Letters");
        online.Face().Label("Player", "PLAYER", Lettering.Title.Sized(104), 340).At(152, TitleY);
        (string Letter, float X)[] spelling = [("M", -272), ("U", -201), ("L", -145), ("T", -100), ("I", -56)];
        // One sign per letter lets the lights be switched singly. The tubes go straight on the
        // face and the lights into Letters, in spelling order.
        var lit = Array.ConvertAll(spelling, each => Sign(online.Face(), letters, each.Letter, Palette.Cyan, each.X, 100, 104));
        // Letters already belongs to this face but was made before the tubes, so this second
        // attachment has to stay after the loop that adds them.
        letters.SetParent(online.Face());
        var players = online.Face().Child("Players' place").At(0, 235).Picture("Players", ModeCardArt.Rivals, 620, 260);
        var oval = online.Face().Child("Oval's place").At(0, -152).Panel("Oval", 250, 72, Skins.Bar(Palette.OnlineOval));
        oval.Label("Text", "1 ON 1", Lettering.Button.Sized(44), 200);

        var tourney = Card(row, "Tournaments", ModeCardArt.Tournaments, 800, "Five cities, four rounds, one cup");
        tourney.Face().Label("Title", "TOURNAMENTS", Lettering.Gold.Sized(104), 640).At(0, TitleY);
        // Offsets run inward from the corner to the marker's centre: 140 less half of 210, and 66
        // less half of 62, both leave a margin of 35.
        var marker = tourney.Face().Panel("Online", 210, 62, Skins.Track).At(Side.TopRight, -140, -66);
        marker.Picture("Lamp", Skins.Bar(Palette.Go), 22, 22).At(-70, 0);
        marker.Label("Text", "ONLINE", Lettering.Neon(Palette.Go, 36), 140).At(18, 0);

        return new ModeCardsScene(trick, online, tourney, row.Add(new ButtonsGameModeAnim
        {
            _playerImage = players.Object,
            _letterObject = letters,
            _letters = lit,
            _ovalContainer = oval,
            _shotNeon = shot,
            _blickTrickShot = trick.Face().Glint(ModeCardArt.Radius),
            _starContainer = stars,
            _stars = [Star(-125, -14, 115, 14), Star(0, 14, 150, 0), Star(125, -14, 115, -14)],
            _blickTourney = tourney.Face().Glint(ModeCardArt.Radius),
            _blickNaments = tourney.Face().Child("Title strip").Sized(680, 130).At(0, TitleY).Glint(stripe: Skins.SoftGlint),
            _onlineTourney = marker,
        }));

        SceneObject Star(float x, float y, float size, float tilt) => stars.Picture("Star", Icons.Star, size, size).At(x, y).Turned(tilt).Object;
    }

    private static Button Card(SceneObject row, string name, Sprite picture, float x, string blurb)
    {
        var card = row.PictureButton(name, picture, picture.Size.X, picture.Size.Y).At(x, 0);
        card.Face().Label("Blurb", blurb, Lettering.Quiet.Colored(Palette.QuietText.Lighter(0.4f)), 660).At(0, -345);
        return card;
    }

    /// <summary>Neon lettering: the dark tube, which stays, and its light, which is returned.</summary>
    private static SceneObject Sign(SceneObject face, SceneObject lights, string text, Color color, float x, float width, float size = 118)
    {
        var style = Lettering.Neon(color, size) with { Font = Lettering.Display };
        face.Label("Tube", text, style with { Glow = null, Color = color.Darker(0.2f) }, width).At(x, TitleY);
        // Same text, place and width as the tube, so that showing it seems to light the tube up.
        return lights.Label("Light", text, style, width).At(x, TitleY).Hidden().Object;
    }
}
