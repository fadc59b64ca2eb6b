/*
 * Assembles the hall once per call to Build, from meshes, pictures and materials that are mostly
 * static and so shared between calls. Build hangs the parts under a new Room object, except for
 * the glowing skirting, which goes under the neon parent so that it can be switched apart from the
 * rest. The two banners and the screen have pictures that depend on the game mode: Build passes
 * both sets, with the materials to put them on, to a RoomController, which chooses when it is
 * enabled.
 */
using static Baize.Game.HallMeshes;

namespace Baize.Game;

/// <summary>Builds the room around the table.</summary>
internal static class HallScene
{
    /// <summary>Pictures are kept dim, so that the eye stays on the table.</summary>
    private static readonly Color Dimmed = Palette.HallBanners;

    /// <summary>
    /// These three materials start without a picture; RoomController sets their MainTexture. They
    /// are static, so a texture set for one hall shows in another built from them.
    /// </summary>
    public static readonly Material BigBannerMaterial = new(Shading.Unlit) { Color = Dimmed };
    public static readonly Material SmallBannerMaterial = new(Shading.Unlit) { Color = Dimmed };
    public static readonly Material ScreenMaterial = new(Shading.Unlit) { Color = Dimmed };

    private static readonly Material Carpet = new(Shading.Unlit) { MainTexture = Textures.Carpet, Tiled = true };
    private static readonly Material Brick = new(Shading.Unlit) { MainTexture = Textures.Wall, Tiled = true };

    private static readonly Sprite BigMatch = HallPictures.BigBanner("8 BALL", "CITY CHAMPIONSHIP", Palette.Plain);
    private static readonly Sprite BigTrick = HallPictures.BigBanner("TRICK SHOT", "MAKE THE IMPOSSIBLE", Palette.Magenta);
    private static readonly Sprite SmallMatch = HallPictures.SmallBanner("MATCH NIGHT", Palette.Rubies);
    private static readonly Sprite SmallTrick = HallPictures.SmallBanner("BAIZE CLUB", Palette.Plain);
    private static readonly Sprite ScreenMatch = HallPictures.Screen("LIVE FROM TABLE ONE", Palette.Rubies);
    private static readonly Sprite ScreenTrick = HallPictures.Screen("SHOT OF THE NIGHT", Palette.Cyan);

    private static readonly Mesh BigBanner = Hanging(HallWall.Banner, 0, 2.3f, new Vector2(8.5f, 3.2f));
    private static readonly Mesh SmallBanner = Hanging(HallWall.Lounge, 0, 2.2f, new Vector2(6, 3));
    private static readonly Mesh Television = Hanging(HallWall.Screen, 0, 2.5f, new Vector2(6.4f, 3.6f));

    /// <summary>
    /// Pictures that stay the same in each game mode. The shading given here also decides the
    /// brightness and draw order that Build gives the piece.
    /// </summary>
    private static readonly (string Name, Mesh Mesh, Shading Shading, Sprite Picture)[] Fittings =
    [
        ("Bar front", Hanging(HallWall.Bar, 0, 1.7f, new Vector2(12, 3.4f), standOff: 2.12f), Shading.Unlit, HallPictures.BarFront),
        ("Bottles", Hanging(HallWall.Bar, 0, 5.2f, new Vector2(12, 3)), Shading.Unlit, HallPictures.Bottles),
        ("Cue rack", Hanging(HallWall.Banner, 7.2f, 2.9f, new Vector2(3.4f, 4.6f)), Shading.Unlit, HallPictures.CueRack),
        ("Jukebox", Hanging(HallWall.Screen, 6.6f, 2.1f, new Vector2(2.7f, 4.2f), standOff: 0.4f), Shading.Transparent,
            HallPictures.Jukebox),
        ("Pool sign", Hanging(HallWall.Banner, -7.2f, 2.5f, new Vector2(4.8f, 3)), Shading.Glow, HallPictures.PoolSign),
        ("Eight sign", Hanging(HallWall.Screen, -6.8f, 2.5f, new Vector2(3.6f)), Shading.Glow, HallPictures.EightSign),
    ];

    /// <param name="neon">The parent of what only the highest quality shows.</param>
    public static void Build(SceneObject root, SceneObject neon)
    {
        var hall = root.Child("Room");
        var skirting = neon.Part("Skirting", Neon, TableMaterials.Glow, order: -4);
        // The skirting is not a child of the hall, so it needs the same shift in y by hand;
        // without it the glow would part from the walls whenever MiddleY is not 0.
        hall.LocalY = skirting.Object.LocalY = TableGeometry.MiddleY;

        // Drawn after the table and from the front to the back, so that hidden pixels are never shaded.
        hall.Part("Furniture", Furniture, TableMaterials.Baked, order: 2);
        hall.Part("Walls", Walls, Brick, order: 3);
        hall.Part("Floor", Floor, Carpet, order: 3);
        foreach (var (name, mesh, shading, picture) in Fittings)
        {
            var material = new Material(shading) { MainTexture = picture, Color = Dimmed.Lighter(shading == Shading.Glow ? 0.4f : 0) };
            // Unlit pieces go at 1, ahead of the furniture at 2 and the walls at 3 that lie behind
            // them. The jukebox and the two signs blend or glow instead, and take -3, next to the
            // skirting's -4.
            hall.Part(name, mesh, material, order: shading == Shading.Unlit ? 1 : -3);
        }
        hall.Part("Big banner", BigBanner, BigBannerMaterial, order: 1);
        hall.Part("Small banner", SmallBanner, SmallBannerMaterial, order: 1);
        hall.Part("Screen", Television, ScreenMaterial, order: 1);
        var stand = hall.Child("Ornament").At(Vector3.Transform(new Vector3(-3.4f, -1.6f, -3.95f), WallFrame(HallWall.Bar)));
        // A quarter turn about x lays the stand's y axis along the hall's z, the axis on which the
        // table's heights are measured. The tilt is kept on the stand, which leaves the ball's own
        // rotation free for RotateY.
        stand.LocalEulerAngles = new Vector3(-90, 0, 0);
        BallLooks.Add(stand.Child("Eight ball").Scaled(0.7f).With(new RotateY()), eTextureOnBall.Texture_7);

        var lamps = hall.Child("Lamps");
        lamps.LocalPosition = new Vector3(0, 0, LampZ);
        lamps.Add(new MeshRenderer { Mesh = Lamps, Material = TableMaterials.Baked, Overhead = true });

        // The Match pictures fill the Multiplayer slots, which also serve modes other than Trick.
        // The materials must be the same instances that the banner and screen parts above are
        // drawn with, or the swap would not be seen.
        hall.Add(new RoomController
        {
            _sprite_SmallBunner_Multiplayer = SmallMatch,
            _sprite_SmallBunner_TrickShot = SmallTrick,
            _sprite_BigBunner_Multiplayer = BigMatch,
            _sprite_BigBunner_TrickShot = BigTrick,
            _sprite_Screen_Multiplayer = ScreenMatch,
            _sprite_Screen_TrickShot = ScreenTrick,
            _materialBigBunner = BigBannerMaterial,
            _materialSmallBunner = SmallBannerMaterial,
            _materialScreen = ScreenMaterial,
        });
    }
}
