namespace Baize.Driver;

/// <summary>Names the screen that the player looks at, as the monkey reports it and a test may ask.</summary>
public static class ScreenNames
{
    /// <summary>The topmost window, or else the table or the menu's screen.</summary>
    public static string Current()
    {
        if (TopWindow() is { } window)
            return window;
        if (Scene.Find("GameTrickShot(Clone)") is not null)
            return ProfilePlayer.GetFirstStart ? "Tutorial table" : "Trick table";
        if (Scene.Find("GameWithBot(Clone)") is not null)
            return Constance.GetGameMode == GameModes.Tourney ? "Tournament match" : "Match";
        if (Scene.Find("Trick map panel") is not null)
            return "Map";
        return Constance.WhereWeNow is { } where ? $"Menu: {where}" : "Loading";
    }

    /// <summary>A window is whatever covers the whole screen and swallows presses, such as a dimmer.</summary>
    public static string? TopWindow()
    {
        for (var i = View.All.Count - 1; i >= 0; i--)
        {
            if (View.All[i] is not Canvas canvas)
                continue;
            var cover = canvas.Object.FindBelow<Widget>().LastOrDefault(widget => widget is not (Button or ScrollView or TextField)
                && widget is { IsRunning: true, TakesPointer: true } && widget.Object.IsActive && Covers(canvas, widget.Object));
            if (cover is not null)
                return NameOf(cover.Object);
        }
        return null;
    }

    private static bool Covers(Canvas canvas, SceneObject node)
    {
        var half = node.Size / 2;
        var low = canvas.WorldToScreen(node.ToWorld((node.RectCentre - half).WithZ(0)));
        var high = canvas.WorldToScreen(node.ToWorld((node.RectCentre + half).WithZ(0)));
        var (min, max) = (Vector2.Min(low, high), Vector2.Max(low, high));
        return min.X <= 1 && min.Y <= 1 && max.X >= Screen.Width - 1 && max.Y >= Screen.Height - 1;
    }

    /// <summary>A window's parts have plain names; the window is named above them.</summary>
    private static string NameOf(SceneObject node) => node switch
    {
        { Name: "Dimmer" or "Background" or "Shield" or "Cover" or "Face" or "Night", Parent: { } parent } => NameOf(parent),
        { Name: "Stage" or "Lost", Parent: { } parent } => $"{NameOf(parent)}/{node.Name}",
        _ => node.Name,
    };

    public static bool WindowShown() => TopWindow() is not null;
}
