namespace Baize.Services;

/// <summary>A reminder that drops in from the top edge, and leaves after a while or when tapped.</summary>
internal static class NotificationBanner
{
    public static SceneObject Show(SceneObject parent, Notification reminder)
    {
        var canvas = parent.Canvas("Notification", Depths.Notices);
        var card = canvas.PictureButton("Banner", Skins.Panel, 1300, 210).At(Side.Top, 0, 200);
        card.Face().Picture("Icon", Icons.Application, 140, 140).At(Side.Left, 115, 0);
        card.Face().Label("Title", reminder.Title, Lettering.Name.Left, 1020).At(90, 36);
        card.Face().Label("Text", reminder.Text, Lettering.Quiet.Left, 1020).At(90, -36);
        card.Clicked += canvas.Destroy;
        card.MoveLocalY(-150, 0.5f).Then(() => card.MoveLocalY(200, 0.5f).Delayed(7).Then(canvas.Destroy));
        return canvas;
    }
}
