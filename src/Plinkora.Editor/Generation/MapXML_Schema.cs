namespace Plinkora.Editor;

/// <summary>The parameters that one stage is generated from. From <paramref name="Blank"/> on they count cells.</summary>
/// <param name="StartHpBonus">The hit points of bonus bricks on the first line, and their least on any line.</param>
/// <param name="Item">Ball-effect items.</param>
/// <param name="BrickItem">Bombs.</param>
/// <param name="DefaultHpBonus">Bonus bricks.</param>
/// <param name="Total">The cells that the layout spans from its top line down, the empty ones included.</param>
public sealed record MapXML_Schema(
    int Stage,
    int LineCount,
    int StartHp,
    int StartHpBonus,
    int Blank,
    int Default,
    int Triangle,
    int Item,
    int BrickItem,
    int DefaultHpBonus,
    int DefaultFix,
    int TriangleFix,
    int Total);
