namespace Baize.Game;

/// <summary>Arithmetic on money.</summary>
public static class Amounts
{
    /// <summary>A sum that stops at the ends of the range instead of wrapping round.</summary>
    public static int Add(int amount, int change) => int.CreateSaturating((long)amount + change);
}
