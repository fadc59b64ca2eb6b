using SQLite;

namespace Baize.Server;

/// <summary>The server's one real player: whoever plays on this machine.</summary>
internal sealed class Player
{
    /// <summary>What the game calls itself until it has registered.</summary>
    public const int Unregistered = -1;

    [PrimaryKey]
    public int Row { get; set; }
    public int UserId { get; set; } = Unregistered;
    public string Name { get; set; } = "Player";
    public int Country { get; set; } = 215;
    public string MobileId { get; set; } = "";
    public string FacebookId { get; set; } = "";
    public int Coins { get; set; }
    public int Rubies { get; set; }
    public int Experience { get; set; }
}
