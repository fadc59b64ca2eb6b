/*
 * Builds full-screen ads as a canvas plus a function that poses the picture for a given age in
 * seconds. Video and Card each hand Show a builder. Show runs it on a new canvas and gives the
 * returned function to an AdScreen, which calls it as time passes and reports the result when the
 * ad ends. A pose depends on the age alone, so nothing is carried from one frame to the next.
 */
namespace Baize.Services;

/// <summary>Builds what the stand-in ad networks show: a rewarded video and an interstitial card.</summary>
internal static class AdScenes
{
    /// <summary>
    /// The shot's last movement ends at 4.5 seconds, so a shorter video would cut it off.
    /// </summary>
    private const float VideoSeconds = 5;

    private static readonly (string Title, string Line, Func<Sprite> Picture, Color Light)[] Cards =
    [
        ("RACK THEM UP", "Ten cities, ten tables, and the stakes only go up.", () => TipArt.EightBall, Palette.Cyan),
        ("A GIFT EVERY DAY", "Drop by the hall each day: it is on the house.", () => BoxArt.DailyGift.Closed, Palette.Go),
        ("WIN IT, OPEN IT", "Won matches drop boxes of coins and rubies.", () => BoxArt.Golden.Open, Palette.Coins),
    ];

    public static void Video(PoolTip tip, Action<VideoResult>? onResult) => Show("Video", VideoSeconds, onResult, screen =>
    {
        screen.Label("Title", tip.Title, Lettering.Neon(Palette.Cyan, 116), 1800).At(0, 630);
        screen.Label("Advice", tip.Advice, Lettering.Body.Sized(54), 2400).At(0, -510);
        var shoot = Shot(screen.Picture("Table", TipArt.Table, 1780, 940).At(0, 50).Object, tip);

        var spin = screen.Picture("Spin", TipArt.CueBall, 220, 220).At(-1110, 80).Object;
        spin.Picture("Dot", Skins.Bar(Palette.Rubies), 48, 48).At(0, tip.Spin * 62);
        spin.Label("Caption", "STRIKE HERE", Lettering.Caption, 340).At(0, -175);
        screen.Picture("Reward", Icons.Gift, 210, 210).At(1110, 80);
        var countdown = screen.Label("Countdown", "", Lettering.Caption, 340).At(1110, -95);
        var progress = screen.Bar("Progress", Palette.Coins, 1780, 40, new Vector2(0, -640));
        return age =>
        {
            shoot(age);
            progress.FillAmount = age / VideoSeconds;
            // Rounded up, so it reads 5 at the start, 1 at an age of 4.2, and 0 only at the very
            // end.
            countdown.Value = $"REWARD IN {MathF.Ceiling(VideoSeconds - age)}";
        };
    });

    /// <summary>
    /// The endless length means that a card never finishes by itself: it goes when the player
    /// presses Close or Continue, and the result is then Skipped.
    /// </summary>
    public static void Card(int number, Action<VideoResult>? onResult) => Show("Interstitial", float.PositiveInfinity, onResult, screen =>
    {
        // The number may grow without bound: with three cards, number 4 shows the second.
        var (title, line, picture, light) = Cards[number % Cards.Length];
        var card = screen.Panel("Card", 2200, 1100);
        card.Picture("Tube", Skins.Neon(Palette.Magenta), 2130, 1030);
        var rays = card.Picture("Rays", LightRays.Burst, 900, 900).At(-540, 0);
        rays.Color = light;
        var hero = card.Picture("Picture", picture(), 560, 560).At(-540, 0);
        card.Label("Brand", "BAIZE POOL HALL", Lettering.Neon(Palette.Magenta, 64), 1000).At(460, 330);
        card.Label("Title", title, Lettering.Gold.Sized(140), 1040).At(460, 150);
        card.Label("Line", line, Lettering.Body.Sized(56), 920, 170).At(460, -50);
        // The AdScreen is looked up at the press, since it is not yet on the canvas while this
        // builder runs.
        card.Button("Continue", "CONTINUE", Palette.Go, 560).At(460, -300).Clicked += () => screen.Get<AdScreen>().Skip();
        return age =>
        {
            rays.Turned(-9 * age);
            hero.Object.LocalY = 14 * MathF.Sin(2 * age);
        };
    });

    private static void Show(string name, float length, Action<VideoResult>? onResult, Func<SceneObject, Action<float>> build)
    {
        var screen = Scene.Kept.Canvas(name, Depths.Ads);
        screen.Backdrop("Night", TipArt.Night).TakesPointer = true;
        screen.Add(new AdScreen
        {
            Play = build(screen),
            Close = screen.RoundButton("Close", "x-bold").At(Side.TopRight, -120, -120),
            Group = screen.Add(new CanvasGroup()),
            Length = length,
            OnResult = onResult,
        });
    }

    /// <summary>Lays the shot out on the table, and returns what poses it for a moment of the video.</summary>
    private static Action<float> Shot(SceneObject table, PoolTip tip)
    {
        const float ball = 2 * TipArt.BallRadius;
        const float cueLength = 760;
        var guide = table.Picture("Guide", TipArt.Guide(tip), 1780, 940);
        var target = table.Picture("Object ball", TipArt.ObjectBall, ball, ball);
        var white = table.Picture("Cue ball", TipArt.CueBall, ball, ball);
        // The cue is turned along the aim once. After that it only slides along that line.
        var cue = table.Picture("Cue", CueDesigns.Picture(0), cueLength, 60)
            .Turned(float.RadiansToDegrees(MathF.Atan2(tip.Aim.Y, tip.Aim.X)));
        return age =>
        {
            guide.Color = Color.White.WithAlpha(Between(0.3f, 0.9f) - 0.6f * Between(2.2f, 2.6f));
            // The gap between cue tip and ball rests at 24, is drawn back to 144 by 1.9 seconds,
            // and reaches 24 + 120 - 144 = 0 at 2.15, just when the cue ball sets off.
            var gap = 24 + 120 * Slowing(Between(1, 1.9f)) - 144 * Between(2.05f, 2.15f);
            // The cue is placed by its centre, so half its length is added: at rest that is 32 +
            // 24 + 380 = 436 units behind the ball.
            cue.At((tip.CueBall - tip.Aim * (TipArt.BallRadius + gap + cueLength / 2)).WithZ(0));
            cue.Color = Color.White.WithAlpha(1 - Between(2.4f, 2.8f));
            // It reaches the ghost position at 2.55, when the object ball starts, and then runs on
            // by After until 4.5.
            white.At((Vector2.Lerp(tip.CueBall, tip.Ghost, Between(2.15f, 2.55f)) + tip.After * Slowing(Between(2.55f, 4.5f))).WithZ(0));
            // Using only 0.7 of the slowing curve keeps the ball rolling as it meets the pocket.
            // Dividing by Slowing(0.7), which is 0.91, makes the share end at exactly 1. It then
            // shrinks away by 4 seconds.
            target.At(tip.Along(Slowing(0.7f * Between(2.55f, 3.7f)) / Slowing(0.7f)).WithZ(0)).Scaled(1 - Between(3.7f, 4));

            float Between(float from, float to) => Math.Clamp((age - from) / (to - from), 0, 1);
        };

        // Starts fast and comes to rest: a share of 0.5 gives 0.75, and 1 gives 1.
        static float Slowing(float share) => share * (2 - share);
    }
}
