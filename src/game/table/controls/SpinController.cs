namespace Baize.Game;

/// <summary>The spin picker: a big cue ball on which the player drags a dot to where the tip should land.</summary>
public sealed class SpinController : Component
{
    /// <summary>Where a dot dragged off the ball comes to lie, from the ball's centre.</summary>
    public const float Rim = 1.5f;
    private const float FreeReach = 1.6f;
    private const float BigToSmall = 2.4f;
    private const float FadeSeconds = 0.5f;

    private Routine? showButtons;

    public required Camera CameraInTrickShot { get; init; }
    public required SceneObject CircleInBigBall { get; init; }
    public required SceneObject CircleInBallButton { get; init; }

    /// <summary>The button that the big ball grows out of and shrinks back into.</summary>
    public required SceneObject BallButton { get; init; }
    public required CanvasGroup BG { get; init; }
    public required SceneObject _buttonReset { get; init; }
    public required SceneObject _buttonClose { get; init; }

    /// <summary>The big ball has been pressed since the picker opened.</summary>
    public bool MouseDown { get; private set; }

    /// <summary>The picker is open.</summary>
    public bool DoPointStrike { get; private set; }

    /// <summary>Puts the dot so far from the big ball's centre, and hands the spin to the controller.</summary>
    public void MoveDot(Vector2 offset)
    {
        if (offset.Length() > FreeReach)
            offset = Vector2.Normalize(offset) * Rim;
        var small = offset / BigToSmall;
        (CircleInBigBall.LocalPosition, CircleInBallButton.LocalPosition) = (offset.WithZ(0), small.WithZ(0));
        ActiveTable.Controller.TrickShotAdd = CueStrike.TrickShotAdd(offset / Rim);
    }

    public void ResetPositions() => CircleInBigBall.LocalPosition = CircleInBallButton.LocalPosition = Vector3.Zero;

    public void ClickButtonReset()
    {
        SoundManager.Instance.PlaySound(SoundManager.ClickButtonSimple, 1);
        MoveDot(Vector2.Zero);
    }

    public void Open()
    {
        if (!DoPointStrike)
            Object.At(BallButton.Position with { Z = Object.Position.Z }).Scaled(0.25f);
        Switch(open: true);
        Object.Show();
        BG.Object.Show();
        Object.MoveLocal(Object.LocalPosition with { X = 0, Y = 0 }, FadeSeconds);
        Object.ScaleTo(1, FadeSeconds).Eased(Ease.OutBack);
        showButtons = After(1, () => ShowButtons(true));
    }

    public void HideController()
    {
        if (!DoPointStrike)
            return;
        Switch(open: false);
        MouseDown = false;
        ShowButtons(false);
        Object.MoveLocal(BallButton.Position with { Z = Object.Position.Z }, FadeSeconds);
        Object.ScaleTo(0.25f, FadeSeconds).Then(() =>
        {
            Object.Hide();
            BG.Object.Hide();
        });
    }

    protected override void OnPointerDown() => MouseDown = DoPointStrike;

    protected override void OnPointerDrag()
    {
        if (MouseDown)
            MoveDot(Object.ToLocal(CameraInTrickShot.ScreenToWorld(Input.Pointer)).XY());
    }

    // A click too quick for any drag still places the dot.
    protected override void OnPointerUp() => OnPointerDrag();

    protected override void OnPointerCancel()
    {
    }

    private void Switch(bool open)
    {
        (DoPointStrike, Constance.SpinControllerTouch) = (open, open);
        SoundManager.Instance.PlaySound(SoundManager.ShowPointStrike, 1);
        showButtons?.Stop();
        Object.StopTweens();
        BG.StopTweens();
        BG.FadeTo(open ? 1 : 0, FadeSeconds);
        BG.Object.Get<Collider>().Enabled = open;
    }

    private void ShowButtons(bool shown)
    {
        _buttonReset.SetActive(shown);
        _buttonClose.SetActive(shown);
    }
}
