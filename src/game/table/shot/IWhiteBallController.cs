namespace Baize.Game;

/// <summary>What the table controls ask of the controller that owns the shot. They set a few values on it and ask it to act.</summary>
public interface IWhiteBallController
{
    /// <summary>The strength of the next shot.</summary>
    float Steps { get; set; }

    /// <summary>The spin of the next shot, in the picker's own units; <see cref="CueStrike"/> reads it.</summary>
    Vector3 TrickShotAdd { get; set; }

    /// <summary>Where the tapped ball lies; zero while no tap is waiting.</summary>
    Vector3 PositionClickOntheBall { get; set; }
    eTextureOnBall TextureClickOnTheBall { get; set; }
    bool ClickOnTheBall { get; set; }
    bool DisplayTouched { get; set; }

    /// <summary>The touch has only just begun, and its first movement turns nothing.</summary>
    bool IsFirstTouch { get; set; }

    /// <summary>Holds tap-to-aim back: the finger is still down, or the tap has been used.</summary>
    bool FastRotateTrue { get; set; }

    /// <summary>One of <see cref="ViewModes"/>: behind the cue or from above.</summary>
    string ViewMode { get; }

    void Strike();

    /// <summary>Whether the spin picker is open.</summary>
    bool OpenPointStrike();

    /// <summary>Turns the cue by this frame's finger movement.</summary>
    void RotateCuePlayer();
    void SlowRotateCue(float result);
    void FastRotate(Vector3 position);
    void ShowClickOnTheBall();
    void ChangeCamera2DOr3D();

    /// <summary>Opens or closes the overview that the player can turn.</summary>
    void ChangeCameraForRatate();

    /// <summary>Leaves the overview for the view behind the cue.</summary>
    void DeactiveCameraForRatate();
}
