namespace Baize.Game;

/// <summary>One entry in the record of what is <see cref="Owed"/>.</summary>
public readonly record struct Debt(int Id)
{
    /// <summary>Credits what is left of it, or at most so much. Once it is paid off, this does nothing.</summary>
    public void Pay(int atMost = int.MaxValue) => Owed.Pay(Id, atMost);
}
