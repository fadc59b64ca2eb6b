/*
 * Lets the monkey play at random and expects no error, no dead end and at least six screens, then
 * plants faults on purpose to prove that it would report them.
 */
namespace Baize.Lab.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomPlayFindsNoFaultAndGetsAround(int seed)
    {
        var run = Monkey.Play(seed, minutes: 2);
        Assert.Null(run.Error);
        Assert.Null(run.Stuck);
        Assert.True(run.Screens.Count >= 6, string.Join(", ", run.Screens));
    }

    /// <summary>
    /// Each key is both the row's name in the theory below and the text the run's error must
    /// contain, so a new fault needs an entry here and a row there.
    /// </summary>
    private static readonly Dictionary<string, Action> Meddling = new()
    {
        ["the window guard has been set"] = () => new WindowHold().Take(),
        ["a balance went below nought"] = () => ProfilePlayerMultiplayer.GetCountMoneySimple = -1,
        ["is off the table"] = () => Scene.All<Ball>().First(ball => ball.Object.IsActive).PutOnTable(new Vector3(9, 0, TableGeometry.BallZ)),
    };

    [Theory]
    [InlineData("the window guard has been set")]
    [InlineData("a balance went below nought")]
    [InlineData("is off the table")]
    public void TheMonkeyCatchesEachKindOfFault(string told)
    {
        var run = Monkey.Play(3, minutes: 0.5, setUp: game =>
        {
            game.ToStartScreen().StartTrickLevel(5);
            Meddling[told]();
        });
        Assert.Contains(told, run.Error);
    }
}
