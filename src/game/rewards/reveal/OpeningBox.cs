namespace Baize.Game;

/// <summary>The box that drops onto the stage, rattles, and bursts open on light.</summary>
public sealed class OpeningBox : Component
{
    private const float DropHeight = 1500;
    private const float RestY = -100;
    private const float AsideY = -640;

    /// <summary>How far into its sound the lid bursts off.</summary>
    private const float LidBursts = 0.95f;

    private BoxArt art = BoxArt.Steel;

    public required Image _body { get; init; }
    public required Image _landingLight { get; init; }
    public required Image _lid { get; init; }
    public required Image shine_Box { get; init; }
    public required SceneObject effect_Box { get; init; }

    /// <summary>Puts a closed box out of sight above the stage, and brings up the light where it will land.</summary>
    public void Prepare(BoxArt box)
    {
        art = box;
        this.StopTweens();
        this.At(0, DropHeight).Scaled(1).Hidden();
        (_body.Sprite, _lid.Sprite, shine_Box.Color) = (box.Body, box.Lid, box.Glow.Lighter(0.5f));
        _lid.At(0, 0).Object.Show();
        shine_Box.Object.Hide();
        effect_Box.Hide();
        _landingLight.StopTweens();
        _landingLight.Scaled(0).Color = box.Glow.Lighter(0.4f);
        _landingLight.ScaleTo(1, 3).Eased(Ease.InOutSine);
    }

    public void Drop()
    {
        Object.Show();
        this.MoveLocalY(RestY, 0.5f).Eased(Ease.InQuad).Then(() => this.PunchScale(new Vector3(0.18f, -0.2f, 0), 0.7f, 5));
    }

    public void Unlock()
    {
        Sfx.Play(SoundManager.CreateUnlock);
        this.ShakePosition(1, new Vector3(22, 8, 0), 18);
    }

    /// <summary>The lid strains for so long against the light under it.</summary>
    public void Strain(float seconds)
    {
        // The creaking ends with the lid bursting off, so it starts that much before the burst.
        if (seconds > LidBursts)
            After(seconds - LidBursts, () => Sfx.Play(SoundManager.CreateOpen));
        else
            Sfx.Play(SoundManager.CreateOpen);
        shine_Box.Scaled(0.2f).Object.Show();
        shine_Box.ScaleTo(0.45f, seconds * 0.9f);
        _lid.MoveLocalY(36, seconds * 0.9f).Eased(Ease.InQuad);
    }

    public void Burst()
    {
        _lid.Object.Hide();
        _body.Sprite = art.Open;
        effect_Box.Show();
        shine_Box.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        this.PunchScale(new Vector3(0.14f, 0.2f, 0), 0.6f, 4);
    }

    /// <summary>Makes room for the cards.</summary>
    public void StepAside(float seconds)
    {
        Sfx.Play(SoundManager.CreateMove);
        effect_Box.Hide();
        this.MoveLocalY(AsideY, seconds);
        this.ScaleTo(0.6f, seconds);
        _landingLight.FadeTo(0, seconds);
    }

    public Tween Leave(float seconds) => this.MoveLocalY(AsideY * 2.6f, seconds).Eased(Ease.InQuad).Then(Object.Hide);
}
