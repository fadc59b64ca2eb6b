/*
 * A click stores the country's id through EditCountry. The flags don't know each other: on a
 * country change, each compares its own id and sets its own frame.
 */
namespace Baize.Game;

/// <summary>A country in the editor's list.</summary>
public sealed class Flag : Component
{
    public required int ID { get; init; }
    public required Button _buttonSelectCountry { get; init; }

    /// <summary>Lit round the player's own country.</summary>
    public required Image Frame { get; init; }

    public void ClickOnButtonFlag()
    {
        SoundManager.Instance.PlaySound(SoundManager.ClickButtonHappy, 1);
        OtherProfilePlayerMultiplayer.EditCountry(ID);
    }

    protected override void Awake()
    {
        _buttonSelectCountry.Clicked += ClickOnButtonFlag;
        OtherProfilePlayerMultiplayer.OnEditCountryPlayer += Check;
        // The event reports only later changes, so the first state is set here.
        Check();
    }

    private void Check() => Frame.Enabled = ID == OtherProfilePlayerMultiplayer.GetCountry;
}
