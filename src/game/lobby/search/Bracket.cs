namespace Baize.Game;

/// <summary>The bar of a cup's four stages, with a marker on each stage reached. Stages count from 1.</summary>
public sealed class Bracket : Component
{
    /// <summary>The links between neighbouring stages.</summary>
    public required IReadOnlyList<Image> Lines { get; init; }

    public required IReadOnlyList<Text> Captions { get; init; }

    /// <summary>Each rests at the origin of its parent, the stage's socket.</summary>
    public required IReadOnlyList<Image> Markers { get; init; }

    public required IReadOnlyList<SceneObject> Glows { get; init; }
    public required Image Trophy { get; init; }

    /// <summary>The marker of a stage that is behind the player.</summary>
    public required Sprite _spriteIconActiveBottom { get; init; }

    /// <summary>The marker of the stage to play.</summary>
    public required Sprite _spriteIconNoActiveBottom { get; init; }

    public void Show(Tournament cup, int stage)
    {
        Trophy.Sprite = cup.Art.Cup;
        LightLines(stage);
        LightCaptions(stage);
        PlaceMarkers(stage);
        for (var i = 0; i < Glows.Count; i++)
            Glows[i].Scaled(1).SetActive(i > 0 && i < stage);
    }

    public IEnumerable<Wait> Bounce(int stage)
    {
        for (var up = true; ; up = !up)
        {
            Markers[stage - 1].MoveLocalY(up ? 5 : 0, 1.5f);
            yield return Wait.Seconds(1.5f);
        }
    }

    /// <summary>Moves on from the stage just won.</summary>
    public IEnumerable<Wait> AnimationBottomPanel(int won)
    {
        yield return Wait.Seconds(1.5f);
        if (won == Tournament.Final)
        {
            PlaceMarkers(won + 1);
            yield return Wait.Seconds(1);
            yield break;
        }

        LightLines(won + 1);
        yield return Wait.Seconds(1);
        LightCaptions(won + 1);
        yield return Wait.Seconds(1);
        PlaceMarkers(won + 1);
        SoundManager.Instance.PlaySound(SoundManager.MoveNewStageTourney, 1);
        var glow = Glows[won];
        Markers[won].Object.Position = Markers[won - 1].Object.Position;
        Markers[won].MoveLocal(Vector3.Zero, 2).Then(() =>
        {
            glow.LocalScale = new Vector3(1, 0, 1);
            glow.Show();
            glow.ScaleTo(new Vector3(1, 1.2f, 1), 0.5f).Then(() => glow.ScaleTo(1, 0.5f));
        });
        yield return Wait.Seconds(won == 1 ? 3.5f : 1);
    }

    private void LightLines(int stage)
    {
        for (var i = 0; i < Lines.Count; i++)
            Lines[i].Color = Color.Bytes(255, 255, 255, i + 1 < stage ? 255 : 132);
    }

    private void LightCaptions(int stage)
    {
        for (var i = 0; i < Captions.Count; i++)
            Captions[i].Color = i < stage ? Color.White : Color.Bytes(101, 101, 101);
    }

    private void PlaceMarkers(int stage)
    {
        for (var i = 0; i < Markers.Count; i++)
        {
            Markers[i].At(0, 0).StopTweens();
            Markers[i].Sprite = i + 1 < stage ? _spriteIconActiveBottom : _spriteIconNoActiveBottom;
            Markers[i].Object.SetActive(i < stage);
        }
    }
}
