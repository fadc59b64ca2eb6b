namespace Baize.Game;

public sealed class RatingWindow
{
    public enum RatingType
    {
        Tournament,
        Country,
        Global,
    }
}
