/*
 * Runs three commands on the trick levels, each returning its result as an object. Levels plays a
 * range and sets the exit code, Sheet paints the catalogue into one PNG, and Shot plays a single
 * shot read as JSON from standard input. For Shot, a ShotRecorder joins the physics steps and
 * gathers positions until its IsDone ends the wait.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Baize.Lab;

/// <summary>The workbench's verbs for the trick table.</summary>
internal static partial class TableVerbs
{
    [Verb("levels", "[FROM TO]")]
    public static object Levels(Arguments arguments)
    {
        // The list makes each level play just once, though the result is read twice below. An
        // empty range passes with exit code 0.
        var played = Solving.Range(arguments, firstWord: 0).Select(level => (level.Number, level.Target, Stars: LevelRun.Play(level.Number))).ToList();
        // Stars go by the strikes to spare, and a coins level may allow too few for three.
        Environment.ExitCode = played.TrueForAll(each => each.Stars >= (each.Target == eTarget.CoinsStrike ? 1 : 3)) ? 0 : 1;
        return new { levels = played.Select(each => new { level = each.Number, cleared = each.Stars > 0, stars = each.Stars }) };
    }

    /// <summary>All the level pictures on one sheet, for judging the layouts side by side.</summary>
    [Verb("level-sheet", "FILE")]
    public static object Sheet(Arguments arguments)
    {
        const int columns = 9, width = 260, height = 135;
        // The added row holds a part-filled last line: 20 levels give 20 / 9 + 1 = 3 rows; 18 also
        // give 3, the last one blank.
        using var sheet = new SKBitmap(columns * width, (LevelCatalogue.Levels.Count / columns + 1) * height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Palette.Night);
        foreach (var (i, level) in LevelCatalogue.Levels.Index())
        {
            using var cell = canvas.Moved(i % columns * width, i / columns * height);
            LevelPictures.Of(level).Paint(canvas, new Vector2(width, height));
            canvas.Write($"{level.Number} {level.Idea}", width / 2, 7, Lettering.Name.Sized(12));
        }
        using var file = File.Create(arguments.Word(0));
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        return new { levels = LevelCatalogue.Levels.Count };
    }

    [Verb("shot", "< SHOT.json")]
    public static object Shot(Arguments _)
    {
        var shot = JsonSerializer.Deserialize(Console.In.ReadToEnd(), ShotFormat.Default.ShotRequest)!;
        var spots = Array.ConvertAll(shot.Balls, spot => new Vector2(spot));
        using var game = new GameDriver();
        game.ToStartScreen().StartTrickLevel(1, level => level.SetBalls(spots[0], spots[1..]));
        var onTable = Scene.All<GameController>().First()._ballsInTableTrickMode;
        // The cue ball, last in the table's list, moves to the front to match the request, so
        // index 0 in frames and potted means the cue ball. Added before the shot, the recorder
        // misses no step of it.
        var recorder = TableSteps.Shooter.Object.Add(new ShotRecorder { Balls = [onTable[^1], .. onTable.SkipLast(1)] });
        game.Shoot(shot.Angle, shot.Steps, shot.Spin is null ? default : new Vector2(shot.Spin));
        var ghost = TableSteps.Rig.Guides.FinishPosWhiteBall;
        game.WaitUntil(() => recorder.IsDone);
        return new { dt = Clock.FixedDeltaTime, frames = recorder.Frames, potted = recorder.Potted, ghost = new[] { ghost.X, ghost.Y } };
    }

    internal sealed record ShotRequest(float[][] Balls, float Angle, float Steps, float[]? Spin);

    /// <summary>The request read as the web reads it: names in camel case, numbers in quotes too.</summary>
    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    [JsonSerializable(typeof(ShotRequest))]
    internal sealed partial class ShotFormat : JsonSerializerContext;

    /// <summary>Notes where the balls are before every physics step, from the impulse until all have stopped.</summary>
    private sealed class ShotRecorder : Component
    {
        public required Ball[] Balls { get; init; }

        public List<float[][]> Frames { get; } = [];

        public List<int> Potted { get; } = [];

        public bool IsDone { get; private set; }

        protected override void FixedUpdate()
        {
            var atRest = Array.TrueForAll(Balls, ball => ball.Body.IsSleeping);
            // Steps before the shot, with all balls asleep and the cue still active, are skipped.
            // Once a frame exists, sleep no longer skips: the resting positions are recorded as
            // the last frame.
            if (IsDone || (atRest && Frames.Count == 0 && TableSteps.Rig.CueInBoard.IsActive))
                return;
            Frames.Add(Array.ConvertAll(Balls, ball => new[] { ball.Body.Position.X, ball.Body.Position.Y }));
            // Z grows downwards, so a larger Z than the cloth's means a ball has dropped. Except
            // lists each index once, in the order of potting.
            Potted.AddRange([.. Enumerable.Range(0, Balls.Length).Where(i => Balls[i].Body.Position.Z > TableGeometry.ClothZ).Except(Potted)]);
            IsDone = atRest;
        }
    }
}
