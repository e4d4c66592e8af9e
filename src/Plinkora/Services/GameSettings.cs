using System.Text.Json;

namespace Plinkora.Services;

/// <summary>What a distributor may set in the resource "settings". An empty address is unset.</summary>
public sealed record GameSettings
{
    /// <summary>The maker's site, which has the privacy policy and the terms.</summary>
    public string SiteAddress { get; init; } = "";

    /// <summary>This game's store page.</summary>
    public string StoreAddress { get; init; } = "";

    /// <summary>The store's page of the maker's games.</summary>
    public string MakerGamesAddress { get; init; } = "";

    public bool Analytics { get; init; } = true;

    public static GameSettings Read(ResourceStore resources) =>
        JsonSerializer.Deserialize<GameSettings>(resources.ReadText("settings") ?? "{}") ?? new();
}
