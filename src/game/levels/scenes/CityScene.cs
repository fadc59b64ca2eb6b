/*
 * Assembles the map's object tree in one pass and returns the clickable level nodes. Build lays
 * the backdrop and ground, then four hidden districts with their blocks, and keeps the blocks in a
 * dictionary by number, through which the lights and the district components reach them. The
 * blocks must therefore exist before AddLights runs. Signs are tied to their lights by object name
 * alone, so a sprite's name in CitySprites has to match the one in the light class. Creation order
 * also serves as drawing order, with later children in front.
 */
using SkiaSharp;

namespace Baize.Game;

/// <summary>Builds the night city with its level nodes, in world units under the menu camera.</summary>
public static class CityScene
{
    /// <summary>
    /// Width of a level ball in world units. The rings scale from it: the green one is 0.92 × 1.62,
    /// about 1.49 across.
    /// </summary>
    private const float NodeSize = 0.92f;

    private static readonly TextStyle NodeNumber = new(Lettering.Display, 0.36f, Palette.Night);

    public static EachLevel[] Build(SceneObject map, Camera camera)
    {
        var sky = Picture(map, "Sky", LandmarkPainter.SkyArea, LandmarkPainter.Sky).Object;
        var skyline = map.Child("Skyline");
        // Three copies side by side, one skyline width apart, extend the towers past both sides of
        // the middle copy.
        foreach (var copy in new[] { -1, 0, 1 })
            Picture(skyline, "Towers", LandmarkPainter.SkylineArea, LandmarkPainter.Skyline).Object.LocalX = copy * LandmarkPainter.SkylineWidth;
        map.Add(new MapBackdrop { Camera = camera, Sky = sky, Skyline = skyline });

        var ground = map.Child("Ground");
        foreach (var (area, sprite) in CitySprites.Ground)
            Picture(ground, "Tile", area, sprite);

        // All four start hidden. A block's District is an index into this array, so it runs from 0
        // to 3 while the object names run from 1 to 4.
        SceneObject[] districts = [.. Enumerable.Range(1, 4).Select(number => map.Child($"Location {number}").Hidden())];
        var blocks = CityPlan.Blocks.ToDictionary(block => block.Number, block => Block(districts[block.District], block));
        Picture(map, "Bridge", LandmarkPainter.BridgeArea, LandmarkPainter.Bridge);
        // The bridge itself hangs from the map and stays when a district is hidden, but its lights
        // belong to block 11 and go with that block's district. LightLocationTwoUnderOne looks for
        // a child of exactly this name.
        Picture(blocks[11].Object, "_bridge", LandmarkPainter.BridgeArea, LandmarkPainter.BridgeLights);
        Highway(districts[2]);
        AddLights(blocks);
        districts[0].Add(new MapLocation_1 { Blocks = blocks });
        districts[1].Add(new MapLocation_2 { Blocks = blocks });
        districts[2].Add(new MapLocation_3 { Blocks = blocks });
        districts[3].Add(new MapLocation_4 { Blocks = blocks });
        map.Add(new TrickLevelMap
        {
            _mapLocationOne = districts[0],
            _mapLocationTwo = districts[1],
            _mapLocationThree = districts[2],
            _mapLocationFour = districts[3],
        });

        // Farthest first, so that the stars and the pin of a near node stand in front of the one behind.
        var nodes = map.Child("Levels");
        // The result follows this order, from the highest Y down, and not the level numbers.
        // Identify a node by its NumberLevel, not by its index.
        return [.. Enumerable.Range(1, MapRoute.Levels).OrderByDescending(level => MapRoute.Node(level).Y).Select(level => Node(nodes, level))];
    }

    /// <summary>
    /// The area gives both the size and the centre. A null sprite leaves a picture to be filled in
    /// later, as for blocks whose night sprite is set by NightLights.
    /// </summary>
    private static Image Picture(SceneObject parent, string name, SKRect area, Sprite? sprite)
    {
        var picture = parent.Child(name).Sized(area.Width, area.Height);
        picture.Position = new Vector3(area.MidX, area.MidY, 0);
        return picture.Add(new Image { Sprite = sprite });
    }

    /// <summary>
    /// The signs become children of the block's picture, because NightLights searches only the tree
    /// of the object it sits on.
    /// </summary>
    private static Image Block(SceneObject district, CityBlock block)
    {
        var picture = Picture(district, $"Block {block.Number}", block.Area, null);
        foreach (var (name, area, sprite) in CitySprites.Lights[block.Number])
            Picture(picture.Object, name, area, sprite);
        return picture;
    }

    /// <summary>
    /// Each entry names its first block, and its lights go to consecutive numbers: the entry for 13
    /// fills blocks 13, 14 and 15. Blocks 8 and 12 get no component of their own; the lights of 7
    /// and 11 receive their images and dress them.
    /// </summary>
    private static void AddLights(Dictionary<int, Image> blocks)
    {
        (int First, NightLights[] Lights)[] streets =
        [
            (1, [new LightLocationOneUnderNull(), new LightLocationOneUnderOne(), new LightLocationOneUnderTwo()]),
            (4, [new LightLocationOneUnderThree(), new LightLocationOneUnderFour(), new LightLocationOneUnderFive()]),
            (7, [new LightLocationOneUnderSix { _under_7 = blocks[8] }]),
            (11, [new LightLocationTwoUnderOne { _under_3 = blocks[12] }]),
            (13, [new LightLocationTwoUnderTwo(), new LightLocationTwoUnderFour(), new LightLocationTwoUnderFive()]),
            (21, [new LightLocationThreeUnderOne(), new LightLocationThreeUnderTwo(), new LightLocationThreeUnderThree()]),
            (24, [new LightLocationThreeUnderFour()]),
            (28, [new LightLocationFourUnderOne(), new LightLocationFourUnderTwo(), new LightLocationFourUnderThree()]),
            (31, [new LightLocationFourUnderFour(), new LightLocationFourUnderFive(), new LightLocationFourUnderSix()]),
        ];
        foreach (var (first, lights) in streets)
        {
            foreach (var (index, light) in lights.Index())
                blocks[first + index].Object.Add(light);
        }
    }

    private static void Highway(SceneObject district)
    {
        var (area, car, tunnel) = (LandmarkPainter.HighwayArea, LandmarkPainter.CarArea, LandmarkPainter.TunnelArea);
        var highway = Picture(district, "Highway", area, null).Object;
        var end = area.Width / 2 - 0.6f;
        // Heading 1 drives from left to right and -1 the other way, with the body mirrored by its
        // negative scale. On a highway 20 wide, end is 9.4, so heading -1 goes from 9.4 to -9.4.
        // Cars start disabled and wait for Convoy. Subtracting MidY turns a map height into one
        // measured from the highway's centre.
        HighwayCar[] Lane(float y, int heading) => [.. LandmarkPainter.Cars.Select(sprite =>
        {
            var body = highway.Child("Car").At(-end * heading, y - area.MidY);
            body.LocalScale = new Vector3(heading, 1, 1);
            body.Child("Body").At(car.MidX, car.MidY).Sized(car.Width, car.Height).Add(new Image { Sprite = sprite });
            return body.Add(new HighwayCar { From = -end * heading, To = end * heading, Enabled = false });
        })];

        // Initializers run in written order, so the rear lane's cars are created first and the
        // front lane passes before them.
        highway.Add(new LightLocationThreeUnderNull { Rear = Lane(LandmarkPainter.HighwayY + 0.12f, -1), Front = Lane(LandmarkPainter.HighwayY - 0.06f, 1) });
        // Added after the cars and placed where trips begin and end, so the toll houses cover cars
        // that are standing still.
        foreach (var x in new[] { -end, end })
            Picture(highway, "Toll house", tunnel, LandmarkPainter.Tunnel).Object.LocalX = x;
    }

    private static EachLevel Node(SceneObject parent, int level)
    {
        var node = parent.Child($"Level {level}").At(MapRoute.Node(level).WithZ(0));
        // Three digits need smaller type to fit the ball: level 99 is set at 0.36, level 100 at
        // 0.28.
        var number = NodeNumber.Sized(level < 100 ? 0.36f : 0.28f);
        Ball(node, "Locked", LevelArt.LockedBall, level, number.Colored(Palette.QuietText)).Scaled(0.8f);
        var greenLight = Shape(node, "Green light", LevelArt.ClearedRing, NodeSize * 1.62f);

        // Its scale differs between districts, but its size on screen should not.
        var currentLight = node.Child("Current light").Scaled(EachLevel.LightScale(level));
        // The inverse scale cancels the parent's: with a light scale of 1.25 the marker gets 0.8,
        // and the product is 1.
        var marker = currentLight.Child("Marker").Scaled(1 / EachLevel.LightScale(level));
        marker.Add(new NodeMarker
        {
            Ring = Shape(marker, "Ring", LevelArt.CurrentRing, NodeSize * 1.75f),
            Pin = Shape(marker, "Pin", LevelArt.Pin, 0.72f),
        });

        // Wider than the 0.92 ball, which leaves a margin of about 0.115 on each side for pointing
        // at it.
        node.Add(new BoxCollider { Size = new Vector3(1.15f, 1.15f, 0.1f), ShowsHand = true });
        // Ball designs repeat in order: level 1 takes index 0, and the level after the last design
        // starts over.
        return node.Add(new EachLevel
        {
            NumberLevel = level,
            _greenLight = greenLight,
            _currentLight = currentLight,
            Picture = Ball(node, "Ball", LevelArt.Balls[(level - 1) % LevelArt.Balls.Length], level, number),
            Stars =
            [
                Shape(node, "Star 1", Icons.Star, 0.38f).Turned(22).At(-0.36f, 0.46f),
                Shape(node, "Star 2", Icons.Star, 0.44f).At(0, 0.6f),
                Shape(node, "Star 3", Icons.Star, 0.38f).Turned(-22).At(0.36f, 0.46f),
            ],
        });
    }

    /// <summary>
    /// The number is a child of the ball, so it is scaled and hidden together with it.
    /// </summary>
    private static SceneObject Ball(SceneObject node, string name, Sprite sprite, int level, TextStyle style)
    {
        var ball = Shape(node, name, sprite, NodeSize);
        ball.Child("Number").Sized(NodeSize, NodeSize).Add(new Text { Style = style, Value = $"{level}" });
        return ball;
    }

    private static SceneObject Shape(SceneObject parent, string name, Sprite sprite, float size) =>
        parent.Child(name).Sized(size, size).With(new Image { Sprite = sprite });
}
