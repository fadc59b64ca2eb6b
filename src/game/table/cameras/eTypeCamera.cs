/*
 * A view that TableViews neither names in Holder nor finds in Pockets falls back to the behind-cue
 * camera.
 */
namespace Baize.Game;

/// <summary>The views of a table.</summary>
public enum eTypeCamera
{
    camera2D,
    cameraGeneralLeft,
    cameraGeneralRight,
    cameraInCue,
    cameraPot_UpLeft,
    cameraPot_UpCenter,
    cameraPot_UpRight,
    cameraPot_DownLeft,
    cameraPot_DownCenter,
    cameraPot_DownRight,
    cameraTutorial_1,
    cameraTutorial_2,
    cameraTutorial_3,
}
