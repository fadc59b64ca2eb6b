/*
 * Lays out everything the tutorial shows, in one call: a card along the top with title, step marks
 * and advice, two hand hints, a skip button and a farewell sheet. The pieces hang from a canvas of
 * their own, except the spin hint, which is a child of the rig's spin button. Hints and farewell
 * start hidden. Nothing here decides when a piece appears or what the texts say; the pieces are
 * handed to one TutorialGuide for that.
 */
namespace Baize.Game;

/// <summary>Builds what the tutorial lays over the trick table.</summary>
public static class TutorialScene
{
    public static void Build(SceneObject table, GameController referee)
    {
        // Over the counters' canvas, whose dusk along the top edge would otherwise dim the card, and under the table's windows.
        var canvas = table.Canvas("Tutorial", Depths.Overlay - 15);
        var card = canvas.Panel("Card", 1760, 210).At(Side.Top, 0, -140);
        var title = card.Label("Title", "", Lettering.Gold.Sized(76), 400, 110).At(-640, 24);
        // One disc for each step, 40 apart from -720 rightwards, so the third sits at -640. The
        // row grows with StepCount.
        var marks = Enumerable.Range(0, TutorialGuide.StepCount)
            .Select(i => card.Picture("Step", ControlArt.Disc, 24, 24).At(-720 + i * 40, -58)).ToArray();
        card.Picture("Rule", Skins.Neon(Palette.Cyan), 3, 130).At(-410, 0);
        var advice = card.Label("Advice", "", Lettering.Body.Sized(54).Left, 1180, 170).At(230, 0);

        var dragHint = canvas.Child("Drag hint").At(520, -260).Hidden();
        // The offsets run from -2 to 2, which puts the five arrows at -220, -110, 0, 110 and 220.
        // The query is lazy: the arrows come into being when the spread below reads it, and a
        // second reading would build a second row.
        var arrows = Enumerable.Range(-2, 5).Select(i => dragHint.Picture("Arrow", ControlArt.Chevron, 90, 60).At(i * 110, 110).Turned(90));
        dragHint.Add(new HandHint
        {
            Arrows = [.. arrows],
            Hand = dragHint.Picture("Hand", ControlArt.Hand, 440, 528),
            From = new Vector3(-300, 0, 0),
            To = new Vector3(300, 0, 0),
        });

        // Placed under the button itself, so these offsets are measured from the button and not
        // from the tutorial's canvas.
        var spinHint = referee.Rig.Controls.SpinButton.Child("Hint").Hidden();
        var finger = spinHint.Picture("Hand", ControlArt.HandFromLeft, 2, 2.4f);
        spinHint.Add(new HandHint { Hand = finger, From = new Vector3(-0.7f, -0.7f, 0), To = new Vector3(0, -0.1f, 0) });

        var skip = canvas.Button("Skip", "SKIP", Palette.Plain, 300, 116).At(Side.TopRight, -210, -140);
        var farewell = canvas.Sheet("Farewell").Hidden();
        farewell.Dimmer("Dimmer", 0.5f);
        LightRays.Build(farewell, 1500, Palette.Coins.WithAlpha(0.55f)).At(0, 420);
        var panel = farewell.Panel("Panel", 1300, 820);
        panel.Picture("Spill", Skins.Glow, 1200, 600).At(0, 300).Color = Palette.Coins.WithAlpha(0.14f);
        // The outer stars mirror each other, and the larger one stands between them and 40 higher.
        // The first entry's f suffixes make the whole array float.
        foreach (var (x, y, size, turn) in new[] { (-250f, 380f, 220f, 14f), (250, 380, 220, -14), (0, 420, 290, 0) })
            panel.Picture("Star", Icons.Star, size, size).At(x, y).Turned(turn);
        panel.Label("Heading", "YOU'RE READY!", Lettering.Gold.Sized(130), 1100, 180).At(0, 150);
        panel.Label("Words", "121 trick shots are waiting across the city.\nTap any ball to aim straight at it.", Lettering.Body, 1140, 200)
            .At(0, -30);

        canvas.Add(new TutorialGuide
        {
            Referee = referee,
            Card = card,
            Title = title,
            Advice = advice,
            StepMarks = marks,
            DragHint = dragHint,
            SpinHint = spinHint,
            Skip = skip,
            Farewell = farewell,
            Play = panel.Button("Play", "TO THE MAP", Palette.Go, 600).At(Side.Bottom, 0, 150),
        });
    }
}
