/*
 * Builds one picture button over the panel, hangs the name, experience bar, level disc and "!"
 * marker on its face, and hands them to a PlayerPanel.
 */
namespace Baize.Game;

/// <summary>The player's badge, built into the top bar's player panel beside its avatar.</summary>
public static class BadgeScene
{
    public static PlayerPanel Build(SceneObject panel)
    {
        // The button takes its size from the panel, less 30 in height, so the panel must be sized
        // before Build is called.
        var button = panel.PictureButton("Profile", null, panel.Size.X, panel.Size.Y - 30);
        var face = button.Face();
        var marker = face.Picture("New", Skins.RoundButton(Palette.Rubies), 52, 52).At(-208, 58).Object;
        marker.Label("Mark", "!", Lettering.Button.Sized(36), 40).At(0, 2);
        return panel.Add(new PlayerPanel
        {
            _buttonUserInfo = button,
            _textNamePlayer = face.Label("Name", "", Lettering.Name.Left, 500).At(86, 40),
            _imageLevel = face.Bar("Experience", Palette.Experience, 440, 40, new Vector2(110, -36)),
            _textCurrentLevel = face.LevelDisc(76, -128, -36),
            _showUserInfo = marker,
        });
    }
}
