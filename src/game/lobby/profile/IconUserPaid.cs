/*
 * Sells an avatar for coins and lets the owner put it on. Check redraws the button from three
 * states, in use, owned or for sale, and runs at every show and icon change through the base
 * class. ClickButtonBuy tests the same conditions again before it acts, so an avatar that is owned
 * is never charged for twice.
 */
namespace Baize.Game;

/// <summary>An avatar that is bought once, for coins.</summary>
public sealed class IconUserPaid : AvatarCell
{
    public required int NumberIconInDataBase { get; init; }
    public required int _price { get; init; }
    public required Button _buttonBuy { get; init; }
    public required Text _textCountMoney { get; init; }
    public required Image _iconCoin { get; init; }
    public required Text _textUsedOrInUse { get; init; }

    /// <summary>The button's picture when the avatar is bought, for sale, and in use.</summary>
    public required Sprite _spriteButtonBlue { get; init; }
    public required Sprite _spriteButtonRed { get; init; }
    public required Sprite _spriteButtonUsed { get; init; }

    /// <summary>
    /// Holds only when the query gives exactly one row and that row is marked as bought; no row
    /// means not owned.
    /// </summary>
    private bool Buy => SaveFiles.Second.GetInformationAboutAvatar(NumberIconInDataBase) is [{ buy: true }];

    private bool Affordable => ProfilePlayerMultiplayer.GetCountMoneySimple >= _price;

    public override void Check()
    {
        base.Check();
        var owned = InUse || Buy;
        // An owned avatar stays clickable however few coins are left.
        _buttonBuy.Interactable = owned || Affordable;
        _buttonBuy.Image.Sprite = InUse ? _spriteButtonUsed : owned ? _spriteButtonBlue : _spriteButtonRed;
        _textUsedOrInUse.Value = InUse ? "Used" : "Use";
        _textUsedOrInUse.Object.SetActive(owned);
        _textCountMoney.Object.SetActive(!owned);
        _textCountMoney.Color = _iconCoin.Color = Color.Bytes(255, 255, 255, Affordable ? 255 : 114);
    }

    public void ClickButtonBuy()
    {
        if (InUse || Buy)
        {
            OtherProfilePlayerMultiplayer.EditUserIcon(NumberIcon);
            SoundManager.Instance.PlaySound(SoundManager.ClickButtonHappy, 1);
        }
        else if (Affordable)
        {
            // Payment, ownership and the new icon belong together: a part saved alone could cost
            // coins without giving the avatar.
            SaveFiles.InTransaction(() =>
            {
                ProfilePlayerMultiplayer.EditCountMoneySimple(-_price);
                SaveFiles.Second.InsertAvatarModel(NumberIconInDataBase, true);
                OtherProfilePlayerMultiplayer.EditUserIcon(NumberIcon);
            });
            SoundManager.Instance.PlaySound(SoundManager.Buy_the_cue, 1);
        }
    }

    protected override void Awake() => _buttonBuy.Clicked += ClickButtonBuy;
}
