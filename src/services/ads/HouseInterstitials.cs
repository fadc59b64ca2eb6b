/*
 * Holds the listener of the last Load as the sign that an ad is loaded. Load reports Loaded at
 * once and Show uses the listener up, so another card needs another Load.
 */
namespace Baize.Services;

/// <summary>Stands in for the main ad network with a card of the game's own.</summary>
internal sealed class HouseInterstitials : IInterstitialNetwork
{
    private Action<InterstitialEvent, string?>? listener;
    private int shown;

    public bool IsLoaded => listener != null;

    public void Initialize(string appId, Action onDone) => onDone();

    public void Load(string unitId, Action<InterstitialEvent, string?> listener)
    {
        this.listener = listener;
        listener(InterstitialEvent.Loaded, null);
    }

    public void Show()
    {
        if (listener is not { } tell || AdScreen.IsShowing)
            return;
        // Cleared before the listener is told, so a Load made from inside its callback is kept.
        listener = null;
        tell(InterstitialEvent.Opened, null);
        AdScenes.Card(shown++, _ => tell(InterstitialEvent.Closed, null));
    }
}
