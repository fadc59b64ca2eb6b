namespace Baize.Server;

internal enum Rating
{
    Tournament,
    Country,
    Global,
}

internal sealed record Entry(int UserId, string Name, int Country, int Value);

/// <summary>The invented players who fill the ratings. Each week has its own field, whose scores grow as it goes by.</summary>
internal static class HousePlayers
{
    private const int FieldSize = 49;
    private const int FirstUserId = 1000;

    // By rating: about what the winner and the last player have at the end of a week.
    private static readonly (double Best, double Worst)[] Scores = [(30_000, 200), (150_000, 400), (2_500_000, 1500)];

    private static readonly (string Name, int Country)[] Roster =
    [
        ("Marta Kowal", 186), ("Diego Ferraz", 52), ("Ingrid Holm", 255), ("Kwame Boateng", 68), ("さくら", 269),
        ("Олег Руденко", 237), ("Emre Aydin", 234),
        ("ليلى حسن", 89), ("Finn Gallagher", 99), ("Priya Nair", 94), ("Matteo Greco", 102), ("Chloé Marchand", 245),
        ("Lucía Ortega", 101), ("Jonas Brandt", 73), ("Amara Okafor", 163), ("Rafael Dizon", 242), ("Наташа", 271), ("健太", 269),
        ("Maximiliana van der Westhuizen", 265), ("Omar Haddad", 96), ("Sanne Visser", 164), ("Mateo Quiroga", 34), ("Aroha Ngata", 167),
        ("Min-jun Seo", 122), ("Eleni Pappas", 81), ("Tomas Novak", 252), ("Linh Tran", 63), ("Wanjiru", 111), ("Aino Laine", 243),
        ("SideSpinSam", 216), ("Chalky", 215), ("BankShotBea", 109), ("LongPot", 23), ("Nightowl_8", 210), ("Rack'n'Roll", 216),
        ("KissShot", 151), ("MrMasse", 44), ("Deadstroke", 115), ("LuckyFluke", 187), ("CornerPocket", 95), ("Stun_Run", 169),
        ("FeltFox", 26), ("Double Kiss", 253), ("Cue Tip", 84), ("SafetyFirst", 254), ("Breakmaster", 223), ("Rail Rider", 117),
        ("Top Spin Tia", 268), ("Ghost Ball", 193), ("Eightfold", 143), ("SlowRoller", 59), ("Jump Cue Jo", 100), ("Blue Chalk", 148),
    ];

    public static IEnumerable<Entry> Field(Rating rating, Week week, double shareOfWeek, int country)
    {
        var luck = new Random((week.Number * 3 + (int)rating) * 1000 + (rating == Rating.Country ? country : 0));
        var (best, worst) = Scores[(int)rating];
        var order = Enumerable.Range(0, Roster.Length).ToArray();
        luck.Shuffle(order);
        return order.Take(FieldSize).Select((index, rank) =>
        {
            var final = best * Math.Pow(worst / best, (rank + luck.NextDouble()) / FieldSize);
            var soFar = final * Math.Pow(0.05 + 0.95 * shareOfWeek, 0.7 + 0.6 * luck.NextDouble());
            var (name, home) = Roster[index];
            return new Entry(FirstUserId + index, name, rating == Rating.Country ? country : home, (int)Math.Ceiling(soFar / 100) * 100);
        });
    }
}
