namespace Plinkora.Services;

/// <summary>The device's language ("zh") and country ("TW"); either may be empty.</summary>
public sealed record Locale(string Language, string Country);
