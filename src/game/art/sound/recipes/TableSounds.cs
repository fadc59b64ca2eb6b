namespace Baize.Game;

/// <summary>Resin, leather, rubber and wood.</summary>
internal static class TableSounds
{
    /// <summary>Two balls touch for a fraction of a millisecond: a crack between two and five kilohertz, and then only the room.</summary>
    public static void BallOnBall(Tape tape)
    {
        tape.Ring(0, 0.03, 2650, 1, attack: 0.0002);
        tape.Ring(0, 0.022, 3480, 0.8, attack: 0.0002);
        tape.Ring(0, 0.014, 4900, 0.5, attack: 0.0002);
        tape.Ring(0, 0.028, 1720, 0.5, attack: 0.0002);
        tape.Ring(0, 0.035, 640, 0.2);
        tape.Noise(0, 0.009, (3800, 2800), 0.6, 0.9);
        tape.Room(0.28, 0.1);
    }

    public static void BallOnCushion(Tape tape)
    {
        tape.Glide(0, 0.11, (190, 115), 1);
        tape.Ring(0, 0.08, 285, 0.55, attack: 0.002);
        tape.Ring(0, 0.05, 470, 0.3, attack: 0.002);
        tape.Noise(0, 0.045, (750, 350), 0.7, 0.45);
        tape.Room(0.25, 0.08);
    }

    public static void Strike(Tape tape)
    {
        tape.Wood(0, 690, 1, 0.055);
        tape.Ring(0, 0.09, 235, 0.6, attack: 0.001);
        tape.Ring(0, 0.02, 2300, 0.35);
        tape.Noise(0, 0.025, (1500, 900), 0.7, 0.6);
        tape.Room(0.28, 0.1);
    }

    /// <summary>The ball raps the liner, drops, bounces, rolls down the return and meets the others.</summary>
    public static void Pocket(Tape tape)
    {
        tape.Wood(0, 430, 0.7, 0.06);
        tape.Thud(0.075, 0.8, 0.16);
        tape.Wood(0.075, 215, 0.9, 0.14);
        tape.Wood(0.2, 250, 0.45, 0.1);
        tape.Wood(0.285, 270, 0.25, 0.08);
        tape.Noise(0.24, 0.95, (330, 210), 2, 0.2, 0.2);
        for (var time = 0.34; time < 0.85; time += 0.045 + 0.05 * time)
            tape.Wood(time, tape.Any(290, 380), 0.13 * (1.15 - time), 0.05);
        tape.Wood(0.92, 1750, 0.16, 0.03);
        tape.Room(0.35, 0.1);
    }

    public static void WheelNotch(Tape tape) => tape.Wood(0, 2100, 1, 0.02);

    public static void AimSnap(Tape tape)
    {
        tape.Wood(0, 1300, 0.6, 0.025);
        tape.Marimba(0.03, 88, 0.6, 0.14);
    }

    /// <summary>Two twists of chalk on the tip.</summary>
    public static void Chalk(Tape tape)
    {
        tape.Noise(0, 0.11, (2000, 3100), 3, 1, 0.3);
        tape.Noise(0.1, 0.13, (3000, 2100), 3, 0.8, 0.3);
        tape.Glide(0, 0.07, (520, 700), 0.6);
    }

    public static void Clock(Tape tape, double hertz)
    {
        tape.Wood(0, hertz, 1, 0.06);
        tape.Ring(0, 0.08, hertz / 2.7, 0.4);
        tape.Wood(0.022, hertz * 1.3, 0.25, 0.025);
        tape.Room(0.25, 0.1);
    }
}
