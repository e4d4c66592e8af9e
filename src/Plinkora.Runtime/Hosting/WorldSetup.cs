/*
 * Bundles the services and settings a host hands to its world, each with a default, so a host
 * names only what differs.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Plinkora.Runtime;

/// <summary>What a host gives its world. The defaults are silent and repeatable.</summary>
public sealed record WorldSetup
{
    public static Vector2 PortraitScreen => new(720, 1280);

    public ResourceFolder Resources { get; init; } = ResourceFolder.Shipped;
    public Vector2 ScreenSize { get; init; } = PortraitScreen;
    public ISpeaker Speaker { get; init; } = new RecordingSpeaker();
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public ILogger Log { get; init; } = NullLogger.Instance;
    /// <summary>
    /// Each newly constructed setup gets its own default stores; a copy made using "with" shares
    /// them.
    /// </summary>
    public KeyValueStore PlainStore { get; init; } = new();
    public KeyValueStore ProtectedStore { get; init; } = new();
    public int Seed { get; init; }
}
