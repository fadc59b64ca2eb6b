namespace Baize.Desktop;

/// <summary>The game cannot start; the message tells the player why.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1710", Justification = "A failure to start, told to the player as it stands.")]
public sealed class StartFailure(string message) : Exception(message);
