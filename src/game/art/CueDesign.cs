namespace Baize.Game;

/// <summary>What one cue is made of. Colours are 0xRRGGBB.</summary>
/// <param name="Body">The ground of the forearm and the butt sleeve.</param>
/// <param name="Figure">What is worked into that ground.</param>
/// <param name="Ink">The figure's colour.</param>
/// <param name="Emblem">The inlay on the sleeve, repeated along the forearm: path data in a box from -20 to 20.</param>
/// <param name="Inlay">The emblem's colour.</param>
/// <param name="Grip">The texture of the wrap.</param>
/// <param name="Metal">The rings, the joint and the butt cap.</param>
internal sealed record CueDesign(
    int Body, CueFigure Figure, int Ink, string? Emblem, int Inlay, int Wrap, CueFigure Grip, int Metal, int Shaft);

/// <summary>The patterns that a stretch of a cue can carry.</summary>
internal enum CueFigure
{
    Grain,
    Points,
    Burl,
    Spiral,
    Braid,
    Vine,
    Zebra,
    Spots,
    Holes,
    Scales,
    Flutes,
    Bands,
    Zigzag,
    Harlequin,
    Flames,
    Stars,
    Sunset,
    Linen,
}
