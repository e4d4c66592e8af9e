namespace Plinkora.Runtime;

/// <summary>The data folder cannot be used. The message is for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);
