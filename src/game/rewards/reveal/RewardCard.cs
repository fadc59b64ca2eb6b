namespace Baize.Game;

/// <summary>A prize card: it flies in face down and turns over.</summary>
public sealed class RewardCard : Component
{
    public const float TimeOpen = 0.35f;
    public const float TimeFly = 0.75f;
    private const float ScaleCardMax = 1.15f;

    private Vector3 place;

    public required Button Button { get; init; }
    public required SceneObject Face { get; init; }
    public required Image Plate { get; init; }
    public required Image Picture { get; init; }
    public required Text Amount { get; init; }
    public required Text Caption { get; init; }

    /// <summary>Set from the moment it starts to turn.</summary>
    public bool IsTurned { get; private set; }

    public void Print(CardFace face) =>
        (Plate.Sprite, Picture.Sprite, Amount.Value, Caption.Value) = (face.Plate, face.Picture, face.Amount, face.Caption);

    /// <summary>Face down at its place in the row, and not to be pressed.</summary>
    public void Deal(CardFace face, float x, bool shown = false)
    {
        Print(face);
        this.StopTweens();
        this.Scaled(1).Turned(0).At(x, 0);
        (place, IsTurned, Button.Interactable) = (Object.LocalPosition, false, false);
        Face.Hide();
        Object.SetActive(shown);
    }

    public void FlyIn(SceneObject from, float spin, float seconds = TimeFly)
    {
        this.Scaled(0.1f).Object.Show();
        Object.Position = from.Position;
        Sfx.Play(SoundManager.CardStartToFly);
        this.RotateBy(new Vector3(0, 0, spin), seconds);
        this.ScaleTo(1, seconds);
        this.MoveLocal(place, seconds);
    }

    /// <summary>Turns edge-on, changes to its face with a sound, and turns back.</summary>
    /// <param name="over">Turns on over to its back, which is then its face, rather than back the way it came.</param>
    public void Turn(Action faceUp, SoundManager.Sound? sound = null, float half = TimeOpen, bool over = false)
    {
        IsTurned = true;
        this.ScaleTo(ScaleCardMax, half * 2);
        this.RotateLocal(new Vector3(0, over ? 90 : -90, 0), half).Eased(Ease.InQuad).Then(() =>
        {
            // Edge-on, 90 and -90 look alike; coming round from -90 goes on the way it was going, with the face unmirrored.
            if (over)
                Object.LocalEulerAngles = new Vector3(0, -90, 0);
            Face.Show();
            Sfx.Play(sound ?? SoundManager.CardTurnOver);
            TurnUp(half, faceUp);
        });
    }

    /// <summary>Comes round from edge-on with another face, as after a video.</summary>
    public void Change(CardFace face, Action faceUp)
    {
        Print(face);
        Button.Interactable = false;
        Object.LocalEulerAngles = new Vector3(0, 90, 0);
        TurnUp(1.2f, faceUp);
    }

    private void TurnUp(float seconds, Action faceUp) => this.RotateLocal(Vector3.Zero, seconds).Then(() =>
    {
        this.ScaleTo(1, TimeOpen / 2);
        faceUp();
    });
}
