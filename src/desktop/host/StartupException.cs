namespace Tallowgate.Desktop;

/// <summary>A reason that the program cannot start, as one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
