namespace Plinkora.Data;

/// <summary>One entry of the more-games list.</summary>
/// <param name="sortindex">The grid's order, compared as text.</param>
/// <param name="linkaos">The game's store page.</param>
public sealed record MoreGamesEntry(string sortindex, string linkaos);
