/*
 * Shows one kind of box with its price and contents, and sells it for rubies. The texts and the
 * state of the button are worked out whenever the tile is enabled, which happens as its page is
 * opened. A press pays, records the box as owed and then tells the shop window to move on to the
 * rewards.
 */
namespace Baize.Game;

/// <summary>A box on sale for rubies.</summary>
public sealed class BoxInShop : Component
{
    public required eTypeBox _typeBox { get; init; }
    public required Button _buttonBuyBox { get; init; }
    public required Text _textPrizeBox { get; init; }
    public required Text _textContents { get; init; }

    /// <summary>The price.</summary>
    private int PrizeBox => ConstanceBox.ShopPrices[(int)_typeBox];

    protected override void Awake() => _buttonBuyBox.Clicked += BuyBox;

    protected override void OnEnable()
    {
        // A first empty slot of 0 means that there is none.
        var hasRoom = BoxSlots.FirstEmpty != 0;
        var coins = Constance.GetValueToFormat(ConstanceBox.GetSimpleMoneyInShopBoxForNumberCard((int)_typeBox + 1));
        _textPrizeBox.Value = $"{PrizeBox}";
        _textContents.Value = hasRoom ? $"{coins} coins, rubies\nand experience" : "Needs a free box slot";
        _buttonBuyBox.Interactable = hasRoom && ProfilePlayerMultiplayer.GetCountMoneyHard >= PrizeBox;
    }

    private void BuyBox()
    {
        // Shop boxes are numbered from 4 upwards, so the kind with value 0 becomes box 4.
        ConstanceBox.ThisBox = 4 + (int)_typeBox;
        // Payment and owed box go into one transaction so that neither is saved without the other.
        SaveFiles.InTransaction(() =>
        {
            ProfilePlayerMultiplayer.EditCountMoneyHard(-PrizeBox);
            Owed.RecordBox(ConstanceBox.ThisBox);
        });
        Sfx.Play(SoundManager.Buy_the_cue);
        ViewShopWindow.Instance?.WasBuyBoxInShop();
    }
}
