namespace Baize.Game;

/// <summary>How far the tutorial has come. Nothing here is stored: a tutorial that was cut short starts over.</summary>
public static class ConstanseTutorial
{
    /// <summary>The level that the tutorial is played on.</summary>
    public const int Level = 999;

    /// <summary>The cue's angles when the first lesson opens.</summary>
    public static readonly Vector3 AngleCueInBoardStage_1 = new(0, 0, 178.3f);

    /// <summary>The first lesson's drag has brought the cue onto the ball, and drags turn it no further.</summary>
    public static bool VarticalCamera { get; set; }

    /// <summary>0 without a tutorial, 1 for the corner pot (drag and slider), 2 for the side pot (wheel and spin).</summary>
    public static int StageTutorial { get; set; }
}
