namespace Baize.Game;

/// <summary>A cue behind the blocks that still lock it.</summary>
public sealed class CueCase : Component
{
    public required Image _imageBottomCue { get; init; }

    /// <summary>Blocks 1 to 4, each at the origin of its own place.</summary>
    public required IReadOnlyList<Image> _blockers { get; init; }

    public void Show(int cue, int blocksLeft)
    {
        _imageBottomCue.Sprite = ConstanceCue.Picture(cue);
        foreach (var (index, block) in _blockers.Index())
        {
            block.At(0, 0).Turned(0).Color = Color.White;
            block.Sprite = RewardArt.Block(cue);
            block.Object.SetActive(index < blocksLeft);
        }
    }

    /// <summary>Rises from below the screen, breaks off the block just won, and sinks again.</summary>
    public IEnumerable<Wait> StartBottomCueAnim(CueBlock won)
    {
        const float Below = -1500;
        Show(won.Cue, won.PartForDestroy);
        this.At(0, Below).Object.Show();
        yield return Wait.Seconds(1);
        this.MoveLocalY(-570, 2).Eased(Ease.OutCubic);
        yield return Wait.Seconds(0.5f);
        Sfx.Play(SoundManager.CueCaseFlyIn);
        yield return Wait.Seconds(2.5f);
        Sfx.Play(SoundManager.CueCaseOpen);
        var block = _blockers[won.PartForDestroy - 1];
        block.FadeTo(0, 2).Eased(Ease.InQuad);
        block.MoveLocal(new Vector3(90, 260, 0), 2.5f);
        block.RotateBy(new Vector3(0, 0, 20), 2);
        yield return Wait.Seconds(4.5f);
        Sfx.Play(SoundManager.CueCaseFlyOut);
        this.MoveLocalY(Below, 2);
        yield return Wait.Seconds(1.5f);
        Object.Hide();
    }
}
