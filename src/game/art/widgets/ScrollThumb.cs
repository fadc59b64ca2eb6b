namespace Baize.Game;

/// <summary>Shows along a list's edge how much of it is in view, and where.</summary>
public sealed class ScrollThumb : Component
{
    private const float Thickness = 10;

    public required ScrollView List { get; init; }

    protected override void LateUpdate()
    {
        var room = List.Horizontal ? List.Object.Size.X : List.Object.Size.Y;
        var length = List.ShareInView < 1 ? Math.Max(60, room * List.ShareInView) : 0;
        var along = (room - length) * (List.Share - 0.5f);
        if (List.Horizontal)
            Object.Sized(length, Thickness).At(Side.Bottom, along, Thickness);
        else
            Object.Sized(Thickness, length).At(Side.Right, -Thickness, -along);
    }
}
