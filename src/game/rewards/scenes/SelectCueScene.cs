namespace Baize.Game;

/// <summary>Builds the window for changing cue at a table, hidden.</summary>
public static class SelectCueScene
{
    /// <param name="closed">Told when the player closes the window.</param>
    public static ViewSelectCueWindow Build(SceneObject parent, Action closed)
    {
        var frame = WindowFrame.Build(parent, "SelectCue", "YOUR CUES", CueListScene.Width + 60, 1320);
        // A sunken tray under the rows, as the other lists have, so a short collection does not leave bare panel below it.
        frame.Panel.Panel("Tray", CueListScene.Width + 24, 1114, Skins.Well).At(0, -70);
        CueListScene.Owned(frame.Panel, 1090).At(0, -70);
        return frame.Root.Add(new ViewSelectCueWindow
        {
            _background = frame.Dimmer,
            _buttonCloseWindow = frame.AddClose(),
            _containerCue = frame.Panel,
            Closed = closed,
        });
    }
}
