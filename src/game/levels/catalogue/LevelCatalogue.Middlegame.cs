/*
 * Builds levels 41 to 80 as one array, in number order. A Level call takes one argument for each
 * group of like balls, and Closing, with pocket numbers, or Within is chained after it. Level 63
 * does without figures and lists sixteen balls through Like, four to a call. Its numbers are not
 * measured as a figure's are: its y of -2.13 would lie beyond the 1.95 that a figure can reach.
 * Lane subtracts Figure.Origin from a table position, so y = 0 in a figure is -0.37 on the table,
 * and numbers must be converted between the two forms.
 */
using static Baize.Game.Figure;

namespace Baize.Game;

// Levels 41 to 80 move the balls out into the open, where position for the next shot begins to count.
public static partial class LevelCatalogue
{
    /// <summary>
    /// Mirroring copies each point, even one on the axis, which would put two balls on one spot. So
    /// the heart keeps (0, 0.75) and (0, -1.5) out of the figure that uses BothEnds, and the
    /// picture frame gives (0, 1.1) and (2, 0) a half turn instead of two reflections. The slalom's
    /// six balls cover 900 degrees in five steps of 180, so their heights alternate between 0.7 and
    /// -0.7. In the nine-ball diamond, rows are 0.236 * cos 30° = 0.204 apart: the first rack ends
    /// near x = 2.31 and the reversed one begins near 2.52.
    /// </summary>
    private static LevelDesign[] Middlegame() =>
    [
        Level(41, "The letter T", From(0, -1.6), Line(3, -0.8, 1.3, 0.8, 1.3), Line(3, 0, 0.65, 0, -0.65)),
        Level(42, "Daisy", Head, Ring(6, 2.4, 0, 0.7), At((2.4, 0))),
        Level(43, "The letter L", Middle, Line(4, -3.3, 1.3, -3.3, -1.3), Line(2, -2.5, -1.3, -1.7, -1.3)),
        Level(44, "Tempted by the sides", Middle, At((0.7, 1.5)).BothEnds, At((0.7, -1.5)).BothEnds).Closing(UpCentre, DownCentre),
        Level(45, "Spine", From(0, 1.4), Line(4, -2.7, 0, 2.7, 0)),
        Level(46, "A wall between shut pockets", Head, Line(4, 0, -1.2, 0, 1.2)).Closing(UpCentre, DownCentre),
        Level(47, "Wild geese", From(3.2, 0), At((-2.8, 0)), Line(3, -2.1, 0.45, -0.7, 1.35).TopAndBottom),
        Level(48, "Behind the cue ball's back", From(2.6, 0), At((3.85, 0)), At((1.6, 1.9)).TopAndBottom),
        Level(49, "Slalom", From(-3.8, 0), Wave(6, -2.5, 2.5, 0.7, 90, 990)),
        Level(50, "Pentagon", Middle, Ring(5, 0, 0, 0.9, 90)),
        Level(51, "A lap against the clock", new(2.84f, -2.09f), Lane(UpRight, 0, 0.6).BothEnds, Hanging(UpCentre, DownCentre), Hanging(DownLeft, DownRight))
            .Within(140),
        Level(52, "Noughts and crosses", Middle, Dots(2.5, 0, 0.8, "o.o", ".o.", "o.o"), Dots(2.5, 0, 0.8, ".o.", "o.o", ".o.")),
        Level(53, "Two diamonds", Middle, Ring(4, -2.4, 0, 0.6), Ring(4, 2.4, 0, 0.6)),
        Level(54, "A rack of six", Head, Rack(3, 1.9, 0)),
        Level(55, "Mid-rail, all four", Middle, At((2.1, 1.92)).AndOpposite, At((4.05, -0.6)).AndOpposite),
        Level(56, "The Plough", From(2.9, -1.2), At((-3.2, 0.5), (-2.2, 1), (-1.3, 0.8)), At((-0.3, 0.5), (0, -0.5), (1.4, -0.5), (1.7, 0.6))),
        Level(57, "Railway", Middle, Line(3, -1.6, 0.55, 1.6, 0.55), Line(3, -1.6, -0.55, 1.6, -0.55)),
        Level(58, "Three frozen pairs", Middle, Lane(UpLeft, 10, 1.8, 2.04), Lane(DownLeft, -10, 1.8, 2.04), Lane(UpCentre, 30, 0.9, 1.14)),
        Level(59, "Rainbow", From(0, -1.3), Arc(7, 0, -1.4, 2.6, 20, 160)),
        Level(60, "Bow tie", Middle, At((0.7, 0), (1.8, 0.8), (1.8, -0.8)), At((-0.7, 0), (-1.8, 0.8), (-1.8, -0.8))),
        Level(61, "Clock face", Middle, Ring(5, 0, 0, 1.5, 90), Ring(5, 0, 0, 1.5, 270)),
        Level(62, "The letter H", From(2.4, 0), Dots(-2.2, 0, 0.8, "o.o", "o.o", "o.o"), At((-2.2, 0))),
        new(63, "Two rows of eight", Middle,
        [
            .. Like(1, 2, (-2.07f, 1.11f), (-1.55f, 1.11f), (-1.04f, 1.11f), (-0.55f, 1.11f)),
            .. Like(11, 0, (-0.05f, 1.11f), (0.47f, 1.11f), (0.97f, 1.11f), (1.49f, 1.11f)),
            .. Like(12, 0, (-2.07f, -2.13f), (-1.55f, -2.13f), (-1.04f, -2.13f), (-0.55f, -2.13f)),
            .. Like(3, 2, (-0.05f, -2.13f), (0.47f, -2.13f), (0.97f, -2.13f), (1.49f, -2.13f)),
        ]),
        Level(64, "Lightning", From(-3, -1.2), Line(3, -1.8, 1.4, -0.2, 0.1), Line(3, 0.2, 0.6, 2.2, -1.2)),
        Level(65, "A funnel to a shut pocket", Middle, Line(3, -0.35, -1.6, -1.5, -0.4), Line(3, 0.35, -1.6, 1.5, -0.4)).Closing(DownCentre),
        Level(66, "Picture frame", Middle, At((2, 1.1)).BothEnds.TopAndBottom, At((0, 1.1), (2, 0)).AndOpposite),
        Level(67, "Arrow", From(-3.5, 1.2), Line(5, -1.5, 0, 1.7, 0), At((2.5, 0), (1.9, 0.7), (1.9, -0.7))),
        Level(68, "Nine-ball diamond", Head, Rack(3, 1.9, 0), Rack(2, 2.72, 0, 180)),
        // A ball sent to a corner turns the cue ball on to one in the jaws of a middle pocket: doubles, played quickly.
        Level(69, "Doubles against the clock", Middle, At((0.38, 1.8)).BothEnds.TopAndBottom, At((1, 0.9)).BothEnds.TopAndBottom).Within(160),
        Level(70, "Cassiopeia", From(0, -1.5), At((-2.6, 1), (0, 0.8), (2.6, 1)), At((-1.3, -0.4), (1.3, -0.4))),
        Level(71, "The letter Z", From(-3, 0.8), Line(3, 1.2, 1.1, 3.2, 1.1), At((2.2, 0)), Line(3, 1.2, -1.1, 3.2, -1.1)),
        Level(72, "Snooker colours", From(-3.3, 0.4), Line(3, -2.3, -0.8, -2.3, 0.8), At((0, 0)), At((1.9, 0)), At((3.4, 0))),
        Level(73, "Two cradles", Middle, Chain(3, 1.6, 0, 0), Chain(3, -2.2, -0.236, 90)),
        Level(74, "Heart", Middle, At((0, 0.75), (0, -1.5)), At((0.6, 1.3), (1.35, 1.05), (1.45, 0.15), (0.8, -0.7)).BothEnds),
        Level(75, "Three to a corner", Middle, Arc(3, 4.15, 2, 1.4, 197, 253).AndOpposite, Arc(3, -4.15, 2, 1.4, 287, 343).AndOpposite),
        Level(76, "Snake", From(-3.7, -1.2), Wave(12, -3.3, 3.3, 1.1, 0, 360)),
        Level(77, "Pinned to the foot rail", Middle, Line(5, 4.1, -1.2, 4.1, 1.2)),
        Level(78, "Star of two triangles", Middle, Ring(6, 0, 0, 1.6, 90), Ring(6, 0, 0, 0.92)),
        Level(79, "Skittles", Head, Dots(2.2, 0, 0.36, "......o", "....o..", "..o...o", "o...o..", "..o...o", "....o..", "......o")),
        Level(80, "Snail shell", Middle, Spiral(8, 0.6, 1.9, 0, 380)),
    ];
}
