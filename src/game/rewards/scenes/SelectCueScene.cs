namespace Baize.Game;

/// <summary>Builds the window for changing cue at a table, hidden.</summary>
public static class SelectCueScene
{
    public static ViewSelectCueWindow Build(SceneObject parent)
    {
        var frame = WindowFrame.Build(parent, "SelectCue", "YOUR CUES", CueListScene.Width + 60, 1320);
        CueListScene.Owned(frame.Panel, 1090).At(0, -70);
        return frame.Root.Add(new ViewSelectCueWindow
        {
            _background = frame.Dimmer,
            _buttonCloseWindow = frame.AddClose(),
            _containerCue = frame.Panel,
        });
    }
}
