/*
 * Walks scripted tours on a fresh game each, recording what the mixer puts out to a WAV file and
 * what happened to a text timeline beside it. A Recording hooks the game's FrameDone event, and on
 * each frame it notes new sounds and taps before it mixes that frame's stretch of audio. Times are
 * counted in recorded samples, so a timeline entry points at its place in the WAV. The recording
 * and its mixer sit in static properties, so recordings must follow one another, each disposed
 * before the next is made.
 */
using System.Runtime.InteropServices;
using static Baize.Driver.MatchSteps;

namespace Baize.Lab;

/// <summary>
/// Plays stretches of the game through the real mixer and keeps what a player would hear, with a timeline of every tap and every
/// sound started, so that each action can be found in the recording and measured.
/// </summary>
internal static class Listening
{
    /// <summary>Tours that only make sense to the ear: a match from the break, and one won to its show.</summary>
    private static readonly Tour[] Stretches = [new("played-match", PlayedMatch), new("won-match", WonMatch), new("cleared-level", Stars)];

    [Verb("listen", "DIR [NAME]")]
    public static object Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Word(0)).FullName;
        // Without a name this is empty, and every string starts with the empty string, so all
        // tours run.
        var wanted = arguments.Word(1, "");
        foreach (var clip in SoundManager.Clips)
            clip.Load();
        var heard = new List<object>();
        // Matches prefixes both ways: "won" picks "won-match", and so does the longer
        // "won-match-result".
        foreach (var tour in Tour.All.Concat(Stretches).Where(tour => tour.Prefix.StartsWith(wanted) || wanted.StartsWith(tour.Prefix)))
        {
            using var game = new GameDriver();
            // Declared after the game, so it is disposed first and unhooks from FrameDone while
            // the game still exists.
            using var recording = new Recording(game);
            tour.Walk(game, recording.Mark);
            // Lets the last sounds ring out.
            game.Wait(1.5);
            heard.Add(recording.Save(Path.Combine(folder, tour.Prefix)));
        }
        return heard.Count > 0 ? heard : throw new ArgumentException($"No stretch is called \"{wanted}\".");
    }

    /// <summary>
    /// The snap passed in is Recording.Mark, so each call adds a named line to the timeline.
    /// </summary>
    private static void PlayedMatch(GameDriver game, Snap snap)
    {
        game.ToStartScreen().StartMatch(card: 1, playerBreaks: true);
        game.Click("Chat");
        game.Click("Phrase 2");
        game.Wait(2);
        game.Click("Chat");
        game.Click("Smile 3");
        game.Wait(2);
        snap("break");
        game.PlayShot(byHand: true);
        snap("after-break");
        game.WaitForTurn();
        if (!Referee.IsOver)
        {
            // Sits on the cue until the turn clock warns.
            snap("clock");
            // Looks through the whole recording's log, so a Tick from earlier in the match would
            // end this wait at once.
            game.WaitUntil(() => Sounded("Tick"), atMost: 60);
            game.Wait(2.2);
        }
        // At most six shots, by hand on the even counts. WaitForTurn runs before the condition is
        // tested again, so a match that ends meanwhile stops the loop.
        for (var shots = 0; shots < 6 && !Referee.IsOver; shots++, game.WaitForTurn())
            game.PlayShot(byHand: shots % 2 == 0);
        snap("end");
    }

    private static void WonMatch(GameDriver game, Snap snap)
    {
        game.ToStartScreen().StartMatch(card: 1, playerBreaks: true);
        snap("pots");
        game.WinMatch();
        snap("show");
        game.LeaveMatch();
        game.Wait(3);
        snap("result");
    }

    private static void Stars(GameDriver game, Snap snap)
    {
        game.ToMapAt(1).WinLevel(1);
        snap("result-window");
        game.WaitUntil(() => game.Shows("Offer"), atMost: 20);
        game.Wait(1);
    }

    private static bool Sounded(string name) => Recording.Current?.Log.Names.Contains(name) == true;

    private sealed class Recording : IDisposable
    {
        private readonly GameDriver game;
        private readonly Mixer mixer = new();
        private readonly List<float> samples = [];
        private readonly List<(double Time, string What)> timeline = [];
        private readonly List<double> taps = [];
        private readonly List<double> starts = [];
        private readonly Dictionary<AudioClip, (float Peak, float Loud)> levels = [];
        /// <summary>
        /// How many entries of Log.Played are already on the timeline; Listen skips that many.
        /// </summary>
        private int logged;
        /// <summary>
        /// The part of an audio frame left over from earlier game frames, kept below one after each
        /// Listen.
        /// </summary>
        private double owed;
        private Vector2 pressedAt;

        public Recording(GameDriver game)
        {
            this.game = game;
            (Current, Mixer.Current) = (this, mixer);
            game.FrameDone += Listen;
        }

        public static Recording? Current { get; private set; }

        public AudioLog Log { get; } = new();

        /// <summary>
        /// Seconds of audio so far: samples are interleaved stereo, so two of them make one frame.
        /// </summary>
        private double Now => samples.Count / 2.0 / AudioClip.Rate;

        public void Mark(string name) => timeline.Add((Now, $"-- {name}"));

        public void Dispose()
        {
            game.FrameDone -= Listen;
            Log.Dispose();
            (Current, Mixer.Current) = (null, null);
        }

        /// <summary>
        /// Takes a path without extension and writes the .wav and .txt next to each other. The sort
        /// is stable, so entries with equal times keep the order in which they were noted.
        /// </summary>
        public object Save(string path)
        {
            WavFile.WriteFloats(path + ".wav", MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(samples)));
            var lines = timeline.OrderBy(entry => entry.Time).Select(entry => $"{entry.Time,8:F3} {entry.What}");
            File.WriteAllLines(path + ".txt", lines);
            var peak = samples.Count == 0 ? 0 : samples.Max(MathF.Abs);
            var rms = samples.Count == 0 ? 0 : Math.Sqrt(samples.Average(sample => (double)sample * sample));
            return new
            {
                stretch = Path.GetFileName(path),
                seconds = Math.Round(Now, 1),
                peakDb = Decibels(peak),
                rmsDb = Decibels(rms),
                limitedSamples = samples.Count(sample => MathF.Abs(sample) > 0.7f),
                taps = taps.Count,
                // A tap's sound comes on its press, a frame or two before its release, or on the release itself.
                silentTaps = taps.Where(tap => !starts.Any(start => start > tap - 0.15 && start < tap + 0.4))
                    .Select(tap => Math.Round(tap, 1)),
            };
        }

        private void Listen()
        {
            // Taken before mixing, so sounds and taps of this frame are stamped with the start of
            // the chunk about to be added.
            var now = Now;
            foreach (var played in Log.Played.Skip(logged))
            {
                starts.Add(now);
                var (peak, loud) = Level(played);
                timeline.Add((now, $"   {played.Clip.Name} x{played.Volume:F3}  peak {Decibels(peak),5:F1}  loud {Decibels(loud),5:F1}"));
            }
            logged = Log.Played.Count;
            NoteTaps(now);

            owed += Clock.RealDeltaTime * AudioClip.Rate;
            // Only whole frames can be mixed, and dropping the rest would let the audio drift
            // behind the game: 735.5 owed gives 735 now and carries 0.5 over.
            var frames = (int)owed;
            owed -= frames;
            var chunk = new float[2 * frames];
            mixer.Mix(chunk);
            samples.AddRange(chunk);
        }

        private void NoteTaps(double now)
        {
            foreach (var touch in Input.Touches)
            {
                if (touch.Phase == TouchPhase.Began)
                    pressedAt = touch.Position;
                else if (touch.Phase == TouchPhase.Ended && Vector2.Distance(touch.Position, pressedAt) < 10)
                {
                    taps.Add(now);
                    timeline.Add((now, $"tap {Describe(pressedAt)}"));
                }
            }
        }

        /// <summary>
        /// Prefers a widget to a collider and names up to three levels, outermost first. Where
        /// nothing is hit the result is empty.
        /// </summary>
        private static string Describe(Vector2 point)
        {
            var hit = Pointing.WidgetAt(point) ?? Pointing.ColliderAt(point)?.Object;
            var names = new List<string>();
            for (var node = hit; node is not null && names.Count < 3; node = node.Parent)
                names.Insert(0, node.Name);
            return string.Join('/', names);
        }

        /// <summary>The peak and the loudest tenth of a second that the clip adds to the mix, as loud as it was asked for.</summary>
        private (float Peak, float Loud) Level(PlayedClip played)
        {
            // Each clip is measured once at full scale. Peak and loudness both grow in proportion
            // to gain, so later plays only need multiplying.
            if (!levels.TryGetValue(played.Clip, out var level))
                levels[played.Clip] = level = Measure(played.Clip.Load());
            var scale = Mixer.Gain(played.Volume);
            return (level.Peak * scale, level.Loud * scale);
        }

        /// <summary>
        /// Slides a window of a tenth of a second, 2 * window interleaved samples, adding the
        /// newest square and taking off the one that leaves. A shorter clip is still averaged over
        /// the full window: a constant 0.5 lasting half of it gives the root of 0.125, about 0.35,
        /// not 0.5.
        /// </summary>
        private static (float Peak, float Loud) Measure(short[] clip)
        {
            const int window = AudioClip.Rate / 10;
            var (peak, energy, most) = (0f, 0.0, 0.0);
            for (var i = 0; i < clip.Length; i++)
            {
                var sample = clip[i] / 32768f;
                peak = MathF.Max(peak, MathF.Abs(sample));
                energy += sample * sample - (i < 2 * window ? 0 : Math.Pow(clip[i - 2 * window] / 32768.0, 2));
                most = Math.Max(most, energy);
            }
            return (peak, (float)Math.Sqrt(most / (2 * window)));
        }
    }

    /// <summary>
    /// The floor of 1e-6 keeps silence finite at -120 dB, as the logarithm of zero is not; a level
    /// of 0.5 gives -6.0.
    /// </summary>
    private static double Decibels(double level) => Math.Round(20 * Math.Log10(Math.Max(level, 1e-6)), 1);
}
