namespace Baize.Desktop;

/// <summary>The game cannot start; the message tells the player why.</summary>
public sealed class StartFailure(string message) : Exception(message);
