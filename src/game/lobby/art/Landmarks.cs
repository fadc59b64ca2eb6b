/*
 * Draws a city's skyline as a fixed run of calls to a Mason, which holds the canvas and the light;
 * nothing is kept here. The calls run from back to front, as later shapes cover earlier ones, so
 * moving a call changes what stands in front. The figures after a Tower's x are pairs of
 * half-width and height, and two pairs at one height make a level ledge. Windows draws from the
 * Mason's seeded random numbers, so adding a Block or Windows call also changes which panes are
 * lit in later calls on that Mason.
 */
namespace Baize.Game;

/// <summary>What each city is known by. Painted with y up from the waterline, within 400 to either side and 540 high.</summary>
internal static class Landmarks
{
    public static void London(Mason m)
    {
        m.Wheel(215, 215, 175);
        m.Tower(-270, 120, 0, 120, 130);
        // Seven pinnacles stand on the wall, from x -384 to -156. They are centred on -270 like
        // the wall itself, which spans -390 to -150, so a move of one needs the other.
        for (var x = -384; x < -150; x += 38)
            m.Tower(x, 7, 0, 7, 150, 0, 190);
        m.Windows(-270, 220, 20, 115);
        m.Tower(-100, 42, 0, 42, 290, 54, 305, 54, 400, 40, 410, 24, 455, 24, 480, 4, 520, 0, 550);
        m.Windows(-100, 60, 20, 280);
        m.Lamp(-100, 352, 38);
        m.Dark("M-100 380 V352 L-80 342", 5);
        // A quadratic curve rises to half its control height, so a control at 70 opens an arch 35
        // high and leaves 17 of deck below the top at 52.
        m.Solid("M-58 0 V52 H400 V0 H390 Q320 70 250 0 H238 Q168 70 98 0 H86 Q20 70 -46 0Z");
    }

    public static void Bangkok(Mason m)
    {
        // The full-size spire comes last, to stand in front of the smaller ones. Width and height
        // shrink together, so at 0.42 a spire is 228.9 high and 58.8 to either side.
        foreach (var (x, s) in new[] { (-310f, 0.42f), (310, 0.42f), (-180, 0.6f), (180, 0.6f), (0, 1) })
        {
            float[] prang =
                [140, 0, 140, 40, 112, 50, 108, 100, 84, 112, 78, 170, 58, 184, 52, 250, 38, 266, 36, 400, 22, 460, 4, 480, 0, 545];
            m.Tower(x, [.. prang.Select(each => each * s)]);
            foreach (var (half, y) in new[] { (138, 42), (106, 102), (76, 172), (50, 252), (35, 330), (34, 390) })
                m.Neon($"M{x - half * s} {y * s} h{2 * half * s}");
            m.Arch(x, 0, 26 * s, 90 * s);
        }
    }

    public static void Sydney(Mason m)
    {
        m.Tower(-300, 7, 0, 7, 380, 30, 400, 34, 445, 10, 460, 0, 545);
        m.Neon("M20 90 Q220 470 420 90 M20 150 Q220 500 420 150 M0 130 H440");
        // The hangers' tops follow the upper arch exactly: its curve works out as 150 + 700t(1 -
        // t) at x = 20 + 400t. For i = 5 that is 325 at x 220. A change to the arch needs the same
        // change here.
        for (var i = 1; i < 10; i++)
            m.Neon($"M{20 + i * 40} 130 V{150 + 700 * i / 10f * (1 - i / 10f)}", 2);
        m.Tower(405, 26, 0, 20, 200);
        foreach (var (x, s) in new[] { (-130f, 1.1f), (-220, 0.88f), (-300, 0.62f), (190, -0.55f), (110, -0.78f) })
        {
            // A negative scale mirrors the sail to lean the other way, so heights use its size
            // without the sign; -0.55 still puts the tip at 170.5.
            var h = Math.Abs(s);
            m.Solid($"M{x + 40 * s} 40 Q{x + 30 * s} {190 * h} {x - 40 * s} {310 * h} Q{x + 150 * s} {270 * h} {x + 200 * s} 40Z", 0.7f);
        }
        // Drawn last, as its top at 44 hides the sails' feet at 40.
        m.Solid("M-370 0 V44 H230 L260 0Z");
    }

    public static void Moscow(Mason m)
    {
        m.Tower(300, 48, 0, 48, 210, 34, 220, 34, 300, 22, 310, 0, 440);
        m.Lamp(300, 258, 22);
        m.Lamp(300, 448, 10);
        m.Tower(-70, 50, 0, 50, 270, 38, 285, 10, 450);
        m.Onion(-70, 445, 25, Palette.Coins);
        m.Windows(-70, 60, 130, 260);
        foreach (var (x, y, r, rgb) in new[] { (-270, 190, 54, 0x2FD36B), (130, 190, 54, 0x3D9BFF), (-170, 140, 42, 0xFFC53D),
            (30, 140, 42, 0xFF4D5E) })
        {
            // The neck is 0.6 of the dome's radius to either side, which is the width of Onion's
            // base, and rises 6 above y so that no gap shows. A radius of 54 gives 32.4.
            m.Tower(x, r * 0.85f, 0, r * 0.85f, y - 50, r * 0.6f, y - 40, r * 0.6f, y + 6);
            m.Onion(x, y, r, Color.Hex(rgb));
            m.Arch(x, 20, 15, 65);
        }
    }

    public static void NewYork(Mason m)
    {
        m.Block(-60, 44, 230);
        m.Block(170, 40, 260);
        m.Block(360, 40, 200);
        m.Tower(55, 68, 0, 68, 170, 52, 170, 52, 340, 36, 340, 36, 400, 16, 410, 10, 460, 3, 470, 0, 550);
        m.Windows(55, 84, 15, 335);
        m.Tower(268, 42, 0, 42, 300, 32, 335, 18, 380, 4, 415, 0, 480);
        m.Windows(268, 64, 15, 290);
        m.Neon("M234 305 Q268 365 302 305 M244 338 Q268 392 292 338");
        m.Tower(-255, 85, 0, 85, 40, 48, 45, 38, 150);
        m.Solid("M-292 150 L-282 290 L-290 325 L-310 425 L-294 428 L-268 340 L-240 336 L-222 305 L-204 312 L-200 262 L-226 250 L-218 150Z");
        m.Solid("M-268 336 L-272 366 L-286 380 L-268 376 L-268 400 L-257 381 L-248 404 L-245 380 L-228 394 L-238 368 L-242 334Z");
        m.Lamp(-304, 444, 15);
    }

    public static void Shanghai(Mason m)
    {
        m.Block(-340, 42, 190);
        m.Block(350, 38, 220);
        m.Solid("M-235 0 L-180 150 V370 L-171 380 L-165 550 L-159 380 L-150 370 V150 L-95 0 H-120 L-165 120 L-210 0Z");
        m.Orb(-165, 175, 56, Palette.Magenta);
        m.Orb(-165, 372, 38, Palette.Magenta);
        m.Orb(-165, 455, 14, Palette.Cyan);
        m.Tower(-10, 46, 0, 42, 180, 34, 185, 32, 270, 22, 275, 20, 325, 6, 350, 0, 400);
        m.Windows(-10, 54, 15, 260);
        m.Tower(105, 50, 0, 38, 440);
        m.Dark("M79 422 H131 L125 380 H85Z");
        m.Windows(105, 64, 15, 350);
        m.Solid("M185 0 Q200 300 210 500 Q240 540 272 520 Q280 250 296 0Z");
        m.Neon("M195 10 Q280 250 216 498");
    }

    public static void Rio(Mason m)
    {
        m.Hill("M-560 0 Q-330 60 -210 230 Q-150 320 -95 280 Q-30 110 130 0Z");
        m.Hill("M60 0 Q110 130 170 90 Q200 80 215 150 Q260 330 325 240 Q380 130 420 0Z");
        m.Neon("M130 106 Q210 160 285 268", 2);
        m.Lamp(212, 172, 9);
        // The profile starts at 280, not 0, because the figure stands on the hill, which is about
        // 290 high at this x.
        m.Tower(-135, 32, 280, 32, 310, 22, 312, 22, 440, 112, 458, 112, 474, 12, 480, 15, 505, 9, 520, 0, 522);
        // The height is worked out from x, to look uneven yet stay the same in each painting:
        // between 45 and 97, with 67 at x -360.
        for (var x = -360; x < 120; x += 52)
            m.Block(x, 20, 45 + (x * x + 7) % 53);
        m.Palm(350, 170, -30);
    }

    public static void Mumbai(Mason m)
    {
        m.Block(290, 110, 170);
        m.Onion(290, 170, 62, Color.Hex(0xE2513B));
        m.Tower(-110, 240, 0, 240, 200, 115, 200, 115, 290, 130, 295, 130, 310, 100, 312, 100, 335);
        foreach (var x in new[] { -215, -5 })
        {
            m.Tower(x, 20, 0, 20, 370);
            m.Onion(x, 368, 26, Palette.Coins);
        }
        m.Arch(-110, 0, 68, 250);
        m.Arch(-292, 0, 34, 140);
        m.Arch(72, 0, 34, 140);
        m.Neon("M-190 285 H-30 M-345 180 H-240 M20 180 H125");
    }

    public static void LasVegas(Mason m)
    {
        m.Tower(-235, 170, 0, 0, 230);
        m.Neon("M-235 230 V620", 7);
        m.Neon("M-400 4 L-235 230 L-70 4 M-235 230 L-190 4");
        m.Tower(305, 32, 0, 11, 200, 15, 380, 48, 415, 48, 440, 18, 452, 0, 545);
        m.Neon("M259 428 H351");
        m.Block(185, 60, 190);
        m.Solid("M-30 0 V420 H-16 V0Z M16 0 V420 H30 V0Z");
        const string sign = "M-165 290 Q-60 370 0 385 Q60 370 165 290 Q60 205 0 190 Q-60 205 -165 290Z";
        m.Solid(sign, 0.8f);
        m.Neon(sign, 8);
        m.Dark("M0 350 Q-70 295 -44 268 Q-24 252 -6 272 L-16 232 H16 L6 272 Q24 252 44 268 Q70 295 0 350Z");
        m.Neon("M0 410 V500 M-42 455 H42 M-22 433 L22 477 M-22 477 L22 433", 6);
    }

    public static void Dubai(Mason m)
    {
        m.Block(-340, 36, 170);
        m.Tower(-255, 32, 0, 32, 240, 0, 320);
        m.Windows(-255, 44, 15, 235);
        m.Block(50, 34, 200);
        m.Tower(-100, 70, 0, 70, 90, 52, 90, 52, 190, 37, 190, 37, 280, 24, 280, 24, 360, 13, 360, 13, 430, 5, 430, 0, 570);
        // The side lines stop at 270 because they are 30 from the axis, and above 280 the tower is
        // only 24 to either side.
        m.Neon("M-100 10 V430 M-130 10 V270 M-70 10 V270", 2);
        m.Solid("M170 0 V440 H180 V365 Q390 250 325 0Z", 0.6f);
        m.Dark("M182 60 H330 M182 125 H326 M182 190 H312 M182 255 H278", 5);
        m.Neon("M130 300 H260", 6);
    }

    public static void Hawaii(Mason m)
    {
        m.Hill("M-420 0 Q-170 90 -70 330 L-30 312 L10 326 L60 330 Q150 110 440 0Z");
        m.Neon("M-62 322 L-30 306 L10 320 L54 322 M-30 306 Q-20 230 -70 170 M14 318 Q50 230 36 130", 7);
        m.Palm(-320, 330, 60);
        m.Palm(-230, 200, -30);
        m.Palm(320, 370, -60);
        m.Solid("M120 0 V50 H95 L170 125 L245 50 H220 V0Z");
        m.Arch(170, 0, 16, 46);
    }

    public static void Miami(Mason m)
    {
        m.Block(-170, 75, 210);
        m.Block(170, 75, 250);
        m.Tower(0, 100, 0, 100, 260, 60, 260, 60, 320, 24, 320, 24, 400, 6, 400, 0, 470);
        m.Windows(0, 170, 20, 240);
        m.Neon("M0 60 V395 M-98 256 H-26 M26 256 H98 M-243 208 H-102 M102 248 H243 M-243 70 H243", 6);
        m.Palm(-325, 350, 35);
        m.Palm(330, 320, -35);
    }

    public static void Sicily(Mason m)
    {
        m.Hill("M-260 0 Q30 170 140 400 L210 392 Q300 170 560 0Z");
        m.Neon("M144 394 L206 388 M175 390 Q160 330 190 270", 6);
        m.Solid("M-350 0 V20 H-330 V40 H70 V20 H90 V0Z M-325 220 V255 L-130 335 L65 255 V220Z");
        // Six columns, the last at exactly 40, which is why the test includes it. They reach from
        // the steps' top at 40 to the roof's underside at 220.
        for (var x = -300; x <= 40; x += 68)
            m.Tower(x, 18, 40, 13, 205, 22, 220);
        m.Dark("M-260 262 L-130 314 L0 262Z");
        m.Palm(320, 190, -25);
    }

    public static void Amsterdam(Mason m)
    {
        foreach (var (x, h) in new[] { (-345, 200), (-250, 260), (-155, 220), (-60, 280), (35, 210) })
        {
            m.Tower(x, 45, 0, 45, h, 32, h, 32, h + 26, 20, h + 26, 20, h + 52, 0, h + 70);
            m.Windows(x, 70, 20, h);
        }
        m.Tower(245, 85, 0, 66, 120, 90, 124, 90, 134, 62, 136, 40, 310, 0, 345);
        m.Arch(245, 0, 22, 70);
        // The sails are relative steps from the hub at 245, 300, and the next line is this one
        // turned by half a circle. Only the starting points and the lamp hold the position.
        m.Solid("M245 300 l135 125 l26 -28 l-112 -104Z M245 300 l-125 135 l28 26 l104 -112Z", 0.7f);
        m.Solid("M245 300 l-135 -125 l-26 28 l112 104Z M245 300 l125 -135 l-28 -26 l-104 112Z", 0.7f);
        m.Lamp(245, 300, 12);
    }

    public static void Singapore(Mason m)
    {
        foreach (var x in new[] { -280, -140, 0 })
        {
            m.Solid($"M{x - 62} 0 Q{x - 36} 160 {x - 38} 350 H{x + 38} V0Z");
            m.Windows(x, 58, 20, 340);
        }
        m.Solid("M-345 385 Q-335 350 -300 350 H50 Q115 355 145 388Z", 0.6f);
        m.Neon("M-340 388 H140");
        foreach (var (x, h) in new[] { (150, 170), (335, 210), (240, 290) })
        {
            // The crown ends 66 to either side of x, which the neon repeats with its start at x -
            // 66 and its length of 132.
            m.Tower(x, 17, 0, 9, h * 0.65f, 24, h * 0.85f, 66, h);
            m.Neon($"M{x - 66} {h} h132 M{x} 10 V{h} M{x} {h * 0.6f} L{x - 36} {h} M{x} {h * 0.6f} L{x + 36} {h}", 3);
        }
    }
}
