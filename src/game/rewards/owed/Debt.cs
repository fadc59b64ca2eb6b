namespace Baize.Game;

/// <summary>One entry in the record of what is <see cref="Owed"/>.</summary>
public readonly record struct Debt(int Id)
{
    /// <summary>Credits what is left of it, or at most so much. Once it is paid off, this does nothing.</summary>
    public void Pay(int atMost = int.MaxValue) => Owed.Pay(Id, atMost);

    /// <summary>Owes so much more.</summary>
    public void Grow(int amount) => Owed.Grow(Id, amount);

    /// <summary>Strikes it off unpaid, for a caller that hands it over itself in the same transaction.</summary>
    public void Cancel() => Owed.Cancel(Id);
}
