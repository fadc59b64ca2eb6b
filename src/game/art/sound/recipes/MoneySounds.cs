namespace Baize.Game;

/// <summary>Coins, rubies and experience.</summary>
internal static class MoneySounds
{
    /// <summary>A richer sector rings higher and spills more coins.</summary>
    public static void Sector(Tape tape, int rank)
    {
        tape.Chime(0, 0.075, 0.7, Instruments.Scale(8 + rank), Instruments.Scale(10 + rank));
        for (var i = 0; i < 2 + 2 * rank; i++)
            Coin(tape, 0.05 * i + tape.Any(0, 0.025), 0.3);
        tape.Room(0.6, 0.15);
    }

    /// <summary>A cash register: the lever, the bell, the coins in the drawer.</summary>
    public static void Till(Tape tape)
    {
        tape.Wood(0, 480, 0.9, 0.07);
        tape.Metal(0.05, 950, 0.5, 0.06);
        tape.Noise(0.03, 0.12, (2200, 3800), 1, 0.3, 0.4);
        tape.Metal(0.14, Instruments.Hertz(96), 0.7, 1.1);
        tape.Bell(0.14, 88, 0.4);
        for (var i = 0; i < 6; i++)
            Coin(tape, tape.Any(0.2, 0.55), 0.22);
        tape.Room(0.6, 0.15);
    }

    public static void Stack(Tape tape)
    {
        tape.Thud(0, 0.9, 0.14);
        for (var i = 0; i < 7; i++)
            Coin(tape, 0.004 * i * i, 0.55 - 0.06 * i);
        tape.Room(0.4, 0.12);
    }

    public static void Pour(Tape tape, double seconds)
    {
        for (var time = 0.0; time < seconds; time += tape.Any(0.025, 0.085))
            Coin(tape, time, tape.Any(0.5, 1) * (1 - 0.75 * Math.Pow(time / seconds, 3)));
        tape.Room(0.6, 0.18);
    }

    /// <summary>As long as the longest count; a shorter one cuts it off. It recedes, so as not to wear.</summary>
    public static void CountUp(Tape tape)
    {
        for (var i = 0; i < 133; i++)
            tape.Metal(0.075 * i, 2350 + 3 * i + 280 * (i % 2), tape.Any(0.8, 1) / (1 + 0.012 * i), 0.11, 0.4 * (i % 2) - 0.2);
    }

    public static void Ruby(Tape tape)
    {
        tape.Bell(0, 93, 0.8, 0.35, -0.2);
        tape.Bell(0.035, 100, 0.6, 0.5, 0.2);
        tape.Room(0.7, 0.25);
    }

    public static void Experience(Tape tape)
    {
        tape.Glide(0, 0.16, (520, 1570), 0.8, 0.4);
        tape.Vibes(0.1, 91, 0.5, 0.3);
        tape.Room(0.6, 0.2);
    }

    /// <summary>One coin lands and bounces once.</summary>
    private static void Coin(Tape tape, double at, double gain)
    {
        var (hertz, pan) = (tape.Any(2500, 3900), tape.Any(-0.6, 0.6));
        tape.Metal(at, hertz, gain, 0.16, pan);
        tape.Metal(at + tape.Any(0.03, 0.06), hertz, gain * 0.45, 0.3, pan);
    }
}
