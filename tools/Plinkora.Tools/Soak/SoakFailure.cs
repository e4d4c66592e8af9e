namespace Plinkora.Tools;

/// <summary>The game has broken one of the soak's rules.</summary>
public sealed class SoakFailure(string message) : Exception(message);
