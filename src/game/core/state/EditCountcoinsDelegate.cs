namespace Baize.Game;

/// <summary>A store's change event, whatever changed.</summary>
public delegate void EditCountcoinsDelegate();
