namespace Baize.Game;

/// <summary>Tells the host of a level-up window that it has closed.</summary>
public delegate void CloseNewLevelDelegate();
