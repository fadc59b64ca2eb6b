namespace Baize.Game;

/// <summary>Five coins, rubies or sparks that fly one after another from a prize to its counter.</summary>
public sealed class FlyingTokens : Component
{
    public const int Count = 5;

    private static readonly Color Faint = Color.Bytes(255, 255, 255, 150);

    public required IReadOnlyList<Image> Tokens { get; init; }

    public required SceneObject From { get; init; }

    public required SceneObject To { get; init; }

    /// <summary>Game seconds that one token flies.</summary>
    public required float Flight { get; init; }

    /// <summary>Game seconds between two tokens.</summary>
    public required float Gap { get; init; }

    public float PeakScale { get; init; }

    public static FlyingTokens Build(
        SceneObject parent, Sprite sprite, SceneObject from, SceneObject to, float flight, float gap = 0.1f, float peakScale = 1.4f)
    {
        var host = parent.Child("Tokens");
        Image Token(int _) => host.Child("Token").Add(new Image { Sprite = sprite }).Sized(110, 110).Hidden();
        Image[] tokens = [.. Enumerable.Range(0, Count).Select(Token)];
        return host.Add(new FlyingTokens { Tokens = tokens, From = from, To = to, Flight = flight, Gap = gap, PeakScale = peakScale });
    }

    /// <summary>Sends them off, telling <paramref name="leaving"/> each one's index. The routine ends as the last one leaves.</summary>
    public Routine Send(Action<int>? leaving = null) => StartRoutine(Sending(leaving));

    private IEnumerable<Wait> Sending(Action<int>? leaving)
    {
        for (var i = 0; i < Tokens.Count; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(Gap);
            leaving?.Invoke(i);
            Fly(Tokens[i]);
        }
    }

    private void Fly(Image token)
    {
        var half = Flight / 2;
        token.StopTweens();
        token.Scaled(0.5f).Color = Faint;
        token.Object.Position = From.Position;
        token.Object.Show();
        token.ColorTo(Color.White, half).Then(() => token.ColorTo(Faint, half));
        token.ScaleTo(PeakScale, half).Then(() => token.ScaleTo(0.9f, half));
        token.MoveTo(To.Position, Flight).Then(token.Object.Hide);
    }
}
