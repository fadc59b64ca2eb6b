/*
 * Builds levels 81 to 121 as one array, in number order. A Level call takes a number, a title, a
 * position and one or more figures, while CoinsLevel takes coins and shots in place of figures.
 * The figures come from Figure's static methods, and TopAndBottom, BothEnds and AndOpposite each
 * return a new figure with twice the points. A figure is one group of like balls, so the way balls
 * are split between arguments matters as well as where they lie: the chessboard is two figures
 * that fill each other's empty cells.
 */
using static Baize.Game.Figure;

namespace Baize.Game;

// Levels 81 to 121 crowd the table, freeze balls to each other and to the rails, and screen the pockets.
public static partial class LevelCatalogue
{
    /// <summary>
    /// Touching balls lie 0.236 apart, and the tight figures are worked out from that. The
    /// barricade's eight span 7 * 0.236 = 1.652, so a start at y = -0.826 centres them on y = 0.
    /// The closed flower's ring has radius 0.236, so its six balls touch their neighbours and the
    /// one in the middle. A Dots pitch may be smaller if no two adjacent cells are filled: in the
    /// pair of fives, 0.2 leaves diagonal balls 0.283 apart. Line, Arc, Ring, Spiral and Wave
    /// divide by count - 1, so a count of 1 gives NaN; use At for a single ball.
    /// </summary>
    private static LevelDesign[] Endgame() =>
    [
        Level(81, "Caged", Middle, Ring(6, 0, 0, 0.42)),
        Level(82, "Plus", From(-3.2, -1.3), Line(5, -1.4, 0, 1.4, 0), Line(2, 0, 0.7, 0, 1.4).TopAndBottom),
        Level(83, "Fish", From(3.5, 1.2), Dots(0, 0, 0.55, "..o.o...o", "o.....o..", "..o.o...o"), At((2.2, 0), (-1.4, 0.12))),
        Level(84, "Frozen pairs across the pockets' lines", Middle, Chain(2, 2.5, 1.1, -55).AndOpposite, Chain(2, -2.5, 1.1, 235).AndOpposite),
        Level(85, "Hourglass", Middle, Dots(0, 1, 0.45, "o.o.o", ".o.o.", "..o.."), Dots(0, -1, 0.45, "..o..", ".o.o.", "o.o.o")),
        Level(86, "Two queues against the clock", From(1.6, 0), Lane(UpRight, 0, 0.35, 0.85, 1.35), Lane(DownRight, 0, 0.35, 0.85, 1.35)).Within(120),
        Level(87, "Spectacles", Middle, Ring(5, -1.5, 0, 0.7), Ring(5, 1.5, 0, 0.7, 180)),
        Level(88, "Chessboard", From(-3.5, 0), Dots(0.8, 0, 0.75, "o.o.", ".o.o", "o.o.", ".o.o"), Dots(0.8, 0, 0.75, ".o.o", "o.o.", ".o.o", "o.o.")),
        Level(89, "On every long rail", Middle, Line(2, 1.3, 1.95, 2.9, 1.95).BothEnds, Line(2, 1.3, -1.95, 2.9, -1.95).BothEnds),
        Level(90, "Question mark", Head, Arc(5, 1.8, 0.8, 0.7, 170, -40), At((1.8, -0.1), (1.8, -0.65)), At((1.8, -1.5))),
        Level(91, "A rack of ten", Head, Rack(4, 1.9, 0)),
        Level(92, "Windmill", Middle, Spiral(3, 0.6, 1.7, 90, 130), Spiral(3, 0.6, 1.7, 210, 250), Spiral(3, 0.6, 1.7, 330, 370)),
        Level(93, "Barricade", From(-3.4, 0.9), Chain(8, 1.2, -0.826, 90)),
        Level(94, "Crown", Middle, Line(5, -1.6, -0.9, 1.6, -0.9), At((-1.9, 0.9), (0, 1.2), (1.9, 0.9)), At((-0.9, 0.1), (0.9, 0.1))),
        Level(95, "Anchor", From(3, 1), Arc(5, 0, 0, 1.4, 200, 340), Line(2, 0, -0.4, 0, 1.4), At((-0.6, 0.7), (0.6, 0.7))),
        Level(96, "Eye", Middle, Arc(4, 0, -1.9, 3, 55, 125).TopAndBottom, At((-2.5, 0), (2.5, 0))),
        Level(97, "Comet", From(3.4, -1.3), Ring(4, 2, 0.7, 0.17, 20), Line(6, 1.2, 0.45, -3, -1)),
        Level(98, "Three little racks", Middle, Rack(2, 2.2, 0), Rack(2, -1.5, 0.9, 150), Rack(2, -1.5, -0.9, 210)),
        Level(99, "Double helix", From(-3.7, 1.3), Wave(5, -2.4, 2.4, 1.2, 30, 310), Wave(5, -2.4, 2.4, 1.2, 210, 490)),
        Level(100, "Sailing boat", From(-3, 1), At((1.5, -0.6), (0.6, -1.1)).BothEnds, At((-0.3, 1.3), (-0.3, 0.6), (-0.3, -0.1), (0.8, -0.1))),
        Level(101, "A block of nine", Middle, Dots(-2, 0.7, 0.24, "o.o", ".o.", "o.o"), Dots(-2, 0.7, 0.24, ".o.", "o.o", ".o.")),
        Level(102, "Every corner screened", Middle, Chain(2, 3.2, 1.23, -45).BothEnds, Chain(2, 3.2, -1.23, 45).BothEnds),
        Level(103, "A closed flower", Head, Ring(6, 2.3, 0, 0.236, 30), At((2.3, 0))),
        Level(104, "Ladder", Middle, Line(6, -3, 0.45, 3, 0.45), Line(6, -3, -0.45, 3, -0.45)),
        Level(105, "Pinned to both end rails", Middle, Line(4, -4.1, -0.9, -4.1, 0.9), Line(4, 4.1, -0.9, 4.1, 0.9)),
        Level(106, "Cocktail glass", From(-3, -0.8), Line(3, -1.3, 1.5, -0.4, 0.5).BothEnds, At((0, 0), (0, -0.7)), At((-0.5, -1.4), (0.5, -1.4))),
        Level(107, "Yin and yang", Middle, Spiral(5, 0.5, 1.7, 0, 150), Spiral(5, 0.5, 1.7, 180, 330)),
        Level(108, "Caterpillar", From(0, 1.5), Chain(9, -1.1, 0, 0), At((1.1, 0.15))),
        Level(109, "Racks at both ends", Middle, Rack(3, 2.3, 0), Rack(3, -2.3, 0, 180)),
        CoinsLevel(110, coins: 3150, shots: 7),
        Level(111, "Roulette", Middle, Ring(6, 0, 0, 0.75), Ring(6, 0, 0, 0.75, 30)),
        Level(112, "Four clubs", Middle, Rack(2, 1.7, 0.8, 25).AndOpposite, Rack(2, -1.7, 0.8, 155).AndOpposite),
        Level(113, "Stuck beside the side pockets", Middle, Chain(2, 0.6, 1.95, 0).BothEnds, Chain(2, 0.6, -1.95, 0).BothEnds),
        Level(114, "A pair of fives", Middle, Dots(-2, 0.6, 0.2, "o.o", ".o.", "o.o"), Dots(2, -0.6, 0.2, "o.o", ".o.", "o.o")),
        Level(115, "Cornered", From(-3.85, -1.7), Arc(4, -4.15, -2, 1.15, 12, 78), Arc(4, -4.15, -2, 1.6, 20, 70)),
        Level(116, "Horseshoe", Middle, Arc(10, 0, 0, 0.62, 125, 415)),
        Level(117, "Trenches", Middle, Chain(6, 1.1, -0.59, 90), Chain(6, -1.1, -0.59, 90)),
        Level(118, "Lucky sevens", Middle, Dots(-1.8, 0, 0.3, "ooo", "..o", ".o."), Dots(1.8, 0, 0.3, "ooo", "..o", ".o.")),
        CoinsLevel(119, coins: 1000, shots: 2),
        CoinsLevel(120, coins: 1500, shots: 1),
        Level(121, "The star on the door", Middle, Ring(5, 0, 0, 1.5, 90), Ring(5, 0, 0, 0.5, 270)),
    ];
}
