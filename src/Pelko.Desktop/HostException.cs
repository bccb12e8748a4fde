namespace Pelko.Desktop;

/// <summary>The game cannot run here, for a reason that fits on one line and needs no stack trace.</summary>
public sealed class HostException(string message) : Exception(message);
