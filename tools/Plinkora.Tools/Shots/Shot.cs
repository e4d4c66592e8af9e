namespace Plinkora.Tools;

/// <summary>A named screenshot: <paramref name="Take"/> sets a world up and has the studio save it, once or more.</summary>
public sealed record Shot(string Name, Action<Studio> Take);
