using SkiaSharp;
using Svg.Skia;

// Records each SVG picture as a Skia picture, as the game would have drawn it from the SVG: it then needs no XML or SVG parser,
// which cost it some 12 MiB at the first table for a handful of pictures.
// The list file has a line for each picture: the SVG file, a tab, and the picture's file to write.
if (args is not [var list])
{
    Console.Error.WriteLine("Usage: Baize.Pictures LIST");
    return 2;
}

foreach (var line in File.ReadLines(list).Where(line => line.Length > 0))
{
    var (source, target) = line.Split('\t') is [var from, var to] ? (from, to) : throw new InvalidDataException($"Bad line \"{line}\".");
    using var svg = SKSvg.CreateFromFile(source);
    var parsed = svg.Picture ?? throw new InvalidDataException($"\"{source}\" is not a picture.");
    // Played into a recorder of its own, as the game did, so that the drawing is the one it had.
    using var recorder = new SKPictureRecorder();
    parsed.Playback(recorder.BeginRecording(parsed.CullRect));
    using var picture = recorder.EndRecording();
    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
    using var output = File.Create(target);
    picture.Serialize(output);
}
return 0;
