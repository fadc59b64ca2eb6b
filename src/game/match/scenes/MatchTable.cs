/*
 * Assembles a match table from a TableRig and the components that run a game against the bot. The
 * rig comes first, since the referee, a GameControllerBot, is given it along with the HUD and the
 * pocket markers. The referee in turn has to exist before the pockets, the cue ball, the warnings
 * and the bot's cue, which each keep a reference to it.
 */
namespace Baize.Game;

/// <summary>The template of the match table. A copy sets itself up from what the lobby has left in <see cref="Constance"/>.</summary>
public static class MatchTable
{
    public static readonly Template Template = new("GameWithBot", Build);

    private static void Build(SceneObject root)
    {
        var rig = new TableRig(root, ballInHand: true);
        // On a narrow window the side controls would cover the pockets at the sides of the picture, and their call rings with them.
        var cueCamera = rig.Views._cameraInCue;
        cueCamera.Object.Add(new ShowFraming { FieldOfView = cueCamera.FieldOfView, FramedAspect = 16 / 9f });
        var referee = root.Add(new GameControllerBot
        {
            Rig = rig,
            Hud = MatchHud.Build(root, rig.Quality),
            _calledPocket = [.. TableGeometry.Pockets.Select(pocket => BuildMarker(root, pocket))],
        });
        rig.AddPockets(name => new PocketControllerBot { _eNamePocket = name, _gameController = referee });
        // Sits on the cue ball's own object, because the controller takes that object's position
        // as the start of its aim and its casts.
        rig.CueBall.Object.Add(new WhiteBallControllerBot { Rig = rig, _gameController = referee });
        AddWarning(rig.Guides, referee);
        BuildBotCue(root, rig, referee);
    }

    private static void BuildBotCue(SceneObject root, TableRig rig, GameControllerBot referee)
    {
        var pivot = root.Child("Bot's cue pivot");
        var cue = pivot.Child("Bot's cue").OnLayer(TableRig.CueLayer).Hidden();
        // Takes the pose of the player's cue model as it stands during building, so both cues lie
        // alike on their pivots; later moves of one do not carry over to the other.
        var model = CueModelLook.Build(cue).At(rig.CueInBoard_3D.LocalPosition);
        model.Object.LocalRotation = rig.CueInBoard_3D.LocalRotation;
        // Hung from the root and not from the pivot, so turning the pivot does not swing the
        // guides round with it.
        var guides = TableRig.BuildGuides(root.Child("Bot's guides").Hidden());
        AddWarning(guides, referee);
        pivot.Add(new CueBot { _gameController = referee, CueInBoard = cue, Model = model, Guides = guides, Wheel = rig.Controls.Wheel });
    }

    private static void AddWarning(AimGuides guides, GameControllerBot referee) => guides.WhiteCircle.Add(new WrongBallWarning
    {
        _gameController = referee,
        Guides = guides,
        WarningImage = guides.WhiteCircle.Child("Wrong ball").Hidden().With(new Decal(MatchTableArt.WrongBall, new Vector2(0.34f))),
    });

    private static SelectPocketBot BuildMarker(SceneObject root, PocketShape pocket)
    {
        // Up is negative z, so subtracting 0.03 lifts the marker just clear of the rail.
        var marker = root.Child("Call " + pocket.Name).At(pocket.Centre.WithZ(TableGeometry.RailTopZ - 0.03f)).Hidden();
        marker.Add(new PointerSphere { Radius = 0.6f, PassesPointerOn = true, ShowsHand = true });
        marker.Child("Ring").Add(new Decal(MatchTableArt.PocketRing, Vector2.One) { Order = 1 });
        // The pocket's name must match a member of eNamePocketBot exactly, case included, such as
        // DownRight; otherwise Enum.Parse throws and the table is not built.
        return marker.Add(new SelectPocketBot
        {
            _eNamePocket = Enum.Parse<eNamePocketBot>(pocket.Name),
            Glow = marker.Child("Glow").Add(new Decal(MatchTableArt.PocketGlow, Vector2.One)),
            Pin = marker.Child("Pin").Add(new MeshRenderer { Mesh = MatchTableArt.PocketPin, Material = MatchTableArt.PinMaterial }),
        });
    }
}
