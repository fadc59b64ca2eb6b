/*
 * Builds levels 1 to 40 as one array, in number order, with many balls placed by their distance
 * from a pocket. Lane takes a pocket number counted from 1, reverses the pocket's outward
 * direction, adds the turn in degrees and sets a ball at each distance along that line; Hanging is
 * a Lane with the single distance 0.32. Levels 1, 30, 33 and 35 list their balls through Like
 * instead. Of these, 33 and 35 have to name LevelDesign, since C# does not allow a member call
 * directly on a bare new(...).
 */
using static Baize.Game.Figure;

namespace Baize.Game;

// Levels 1 to 40 teach one thing at a time, with balls near the pockets.
public static partial class LevelCatalogue
{
    /// <summary>
    /// Dots centres each row by its own length, so rows are padded to match: in the stairs, "oo.."
    /// without its dots would slide to the middle. The die keeps an empty middle row to hold the
    /// outer ones 1.8 apart, and its centre ball is a separate figure on the same spot. Near-frozen
    /// balls in a Lane are spaced 0.24, just over the touching distance of 0.236, as in 0.8, 1.04
    /// and 1.28. The hexagon is two rings of three, started at 90 and 270 degrees so that they
    /// interleave at 60-degree steps.
    /// </summary>
    private static LevelDesign[] Opening() =>
    [
        new(1, "Straight in", Middle, Like(13, 0, (0, 1.42f))),
        Level(2, "The long diagonal", new(-4.033f, -2.206f), Hanging(UpRight)),
        Level(3, "A first cut", From(-1, -0.3), Lane(DownCentre, 0, 0.6)),
        Level(4, "Down the rail", From(-1.4, 1.55), At((-3.2, 1.85))),
        Level(5, "Three along the top", Middle, Hanging(UpLeft, UpRight), Hanging(UpCentre)),
        Level(6, "Four corners", Middle, Hanging(UpLeft, DownRight), Hanging(UpRight, DownLeft)),
        Level(7, "Two queues", Middle, Lane(UpCentre, 0, 0.35, 1.1), Lane(DownCentre, 0, 0.35, 1.1)),
        Level(8, "A fan round one pocket", From(1.9, -0.3), Arc(3, 4.15, 2, 0.85, 195, 255)),
        Level(9, "Every pocket, and two to spare", Middle, Hanging(1, 2, 3, 4, 5, 6), Lane(UpRight, 0, 1.1).AndOpposite),
        CoinsLevel(10, coins: 1000, shots: 6),
        Level(11, "A first combination, twice", From(2, 0), Lane(UpRight, 0, 0.35, 0.9), Lane(DownRight, 0, 0.35, 0.9)),
        Level(12, "Gateposts", Middle, At((-0.35, 1.5), (0.35, 1.5)).TopAndBottom),
        Level(13, "Pearls into the corner", From(-1.6, 0.55), Lane(DownLeft, 0, 0.4, 0.95, 1.5, 2.05)),
        Level(14, "One step back from every pocket", Middle, Lane(UpRight, 0, 0.9).BothEnds.TopAndBottom, Lane(UpCentre, 0, 0.8).TopAndBottom),
        Level(15, "A smile over the side pocket", From(0, 0.5), Arc(5, 0, -0.4, 1.1, 215, 325)),
        Level(16, "Frozen pairs that point home", Middle, Lane(UpLeft, 18, 1, 1.24), Lane(DownRight, 18, 1, 1.24)),
        Level(17, "The foot rail's guard", From(1, 0), Line(4, 3.6, -1.5, 3.6, 1.5)),
        Level(18, "Compass", Middle, At((0, 1.2), (0, -1.2)), At((-3.2, 0), (3.2, 0))),
        Level(19, "Two fans", From(-1.5, 0), Arc(3, -4.15, 2, 1, 285, 345), Arc(3, -4.15, -2, 1, 15, 75)),
        Level(20, "Hexagon", Middle, Ring(3, 0, 0, 1.3, 90), Ring(3, 0, 0, 1.3, 270)),
        Level(21, "Rail runners", Middle, At((3.1, 1.9), (-3.1, 1.9)), At((3.1, -1.9), (-3.1, -1.9))),
        Level(22, "A three-ball plant", From(1.9, -0.25), Lane(UpRight, 0, 0.8, 1.04, 1.28)),
        Level(23, "Traffic light", From(0, -1.4), At((0, 1.5)), At((0, 0.9)), At((0, 0.3))),
        Level(24, "The slash", Middle, Line(3, 1.8, 0.87, 3.6, 1.74), Line(3, -1.8, -0.87, -3.6, -1.74)),
        Level(25, "Arrowheads at the sides", Middle, Dots(0, 1.3, 0.36, ".o.", "o.o"), Dots(0, -1.3, 0.36, "o.o", ".o.")),
        Level(26, "Brackets", Middle, Arc(3, 1.7, 0, 1.8, -45, 45), Arc(3, -1.7, 0, 1.8, 135, 225)),
        Level(27, "Five on a die", Head, Dots(2.8, 0, 0.9, "o.o", "...", "o.o"), At((2.8, 0))),
        Level(28, "Three queues of three", Middle, Lane(UpLeft, 0, 0.4, 0.9, 1.4), Lane(UpRight, 0, 0.4, 0.9, 1.4), Lane(DownCentre, 0, 0.4, 0.9, 1.4)),
        Level(29, "Chevron", From(-0.8, 0), Line(3, 2.2, 0.3, 3.4, 1.4), Line(3, 2.2, -0.3, 3.4, -1.4)),
        new(30, "Diamond", Middle, Like(9, 5, (0, 1.5f), (0.201f, 1.235f), (0, 0.965f), (-0.201f, 1.235f))) { SpareRotations = [Turns[5]] },
        Level(31, "Washing line", Middle, Line(3, -3.3, 1.5, -0.9, 1.5), Line(3, 0.9, 1.5, 3.3, 1.5)),
        Level(32, "Stairs", new(2.84f, -2.09f), Dots(-2.6, 0.7, 0.55, "oo..", ".oo.", "..oo")),
        new LevelDesign(33, "Quick five", new(3.689f, -0.37f),
        [
            .. Like(10, 5, (0.445f, 1.49f), (0.449f, -2.25f)), .. Like(14, 0, (-3.38f, -0.36f)), .. Like(4, 2, (-1.362f, 0.014f), (-1.362f, -0.816f)),
        ]).Within(130),
        Level(34, "Two little racks", Middle, Rack(2, 2.7, 0.9, 38), Rack(2, -2.7, -0.9, 218)),
        new LevelDesign(35, "A column and two open pockets", new(3.389f, 0.794f), Like(5, 2, (0, 0.11f), (0, -0.82f), (0, 1.101f))).Closing(1, 3, 4, 5),
        Level(36, "Sunrise and sunset", Middle, Arc(5, 0, 2.1, 1, 205, 335), Arc(5, 0, -2.1, 1, 25, 155)),
        Level(37, "Kite", From(1.4, 0), At((-1.6, 0), (-3.6, 0)), At((-2.9, 0.8)).TopAndBottom),
        Level(38, "Pinwheel", Middle, At((0.5, 1.3)).AndOpposite, At((2.6, -1)).AndOpposite),
        Level(39, "The far end is shut", From(3.2, 0), Hanging(UpLeft, DownLeft), Line(3, 1.2, -1, 1.2, 1)).Closing(UpRight, DownRight),
        Level(40, "A cross from corner to corner", Middle, Line(2, 1.6, 0.78, 3, 1.46).AndOpposite, Line(2, 1.6, -0.78, 3, -1.46).AndOpposite),
    ];
}
