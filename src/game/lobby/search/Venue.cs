namespace Baize.Game;

/// <summary>The stage that lobbies and result screens share: a city, its name, two seats, and the money between them.</summary>
public sealed class Venue
{
    public required Image Backdrop { get; init; }
    public required Text _textNameRoom { get; init; }

    /// <summary>The country of a stake table, or the name of a cup.</summary>
    public required Text Subtitle { get; init; }

    public required SceneObject _blockPlayers { get; init; }
    public required Seat _player { get; init; }
    public required Seat _opponent { get; init; }
    public required Image _vsIcon { get; init; }

    /// <summary>The pot, or a cup's prize.</summary>
    public required SceneObject _stavka { get; init; }

    public required Text _textResultMoney { get; init; }
    public required Image PotCoin { get; init; }

    public void Show(StakeTable table) =>
        (Backdrop.Sprite, _textNameRoom.Value, Subtitle.Value) = (table.Art.Backdrop, table.Room, table.Country);

    public void Show(Tournament cup)
    {
        (Backdrop.Sprite, _textNameRoom.Value, Subtitle.Value) = (cup.Art.Backdrop, cup.Room, cup.Cup);
        ShowPot(ConstanceTourney.GetRewardMoneyForTourney(cup.Number));
    }

    public void ShowPot(int amount)
    {
        _textResultMoney.FontSize = amount switch
        {
            >= 1000 and < 100_000 => 94,
            >= 100_000 and < 1_000_000 => 77,
            >= 1_000_000 and < 10_000_000 => 65,
            _ => _textResultMoney.FontSize,
        };
        _textResultMoney.Value = Constance.GetValueToFormat(amount);
    }

    public Tween UnfoldPlayers()
    {
        _blockPlayers.LocalScale = new Vector3(1, 0, 1);
        _blockPlayers.Show();
        return _blockPlayers.ScaleTo(1, 1.5f);
    }

    public Tween DropPot()
    {
        var rest = _stavka.LocalY;
        _stavka.LocalY = 3 * Screen.Height;
        _stavka.Show();
        return _stavka.MoveLocalY(rest, 1);
    }

    /// <summary>Sends a coin from one place to another in two seconds, fading as it goes.</summary>
    public static void Fly(Image coin, ISceneItem from, ISceneItem to, Action landed)
    {
        (coin.Color, coin.Object.Position) = (Color.White, from.Object.Position);
        coin.Object.Show();
        coin.ColorTo(Color.Bytes(255, 255, 25, 55), 2).Eased(Ease.InQuad);
        coin.MoveTo(to.Object.Position, 2).Then(() =>
        {
            coin.Object.Hide();
            landed();
        });
    }
}
