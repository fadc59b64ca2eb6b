namespace Baize.Game;

/// <summary>The kinds of praise for a good shot.</summary>
public enum eTypeSpecialStrike
{
    /// <summary>Balls potted one after another with no miss between.</summary>
    Combo,

    /// <summary>A ball potted that the cue ball did not touch first.</summary>
    TrickShot,

    /// <summary>Several balls potted in one shot.</summary>
    Amazing,
}
