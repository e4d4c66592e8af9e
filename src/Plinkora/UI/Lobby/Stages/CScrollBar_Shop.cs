namespace Plinkora.UI;

/// <summary>A kind of row that only keeps its index.</summary>
public sealed class CScrollBar_Shop : IScrollBar;
