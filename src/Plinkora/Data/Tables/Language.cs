namespace Plinkora.Data;

/// <summary>The columns of the string table.</summary>
public enum Language
{
    English,
    Korean,
    Japanese,
    ChineseSimplified,
    ChineseTraditional,
    French,
    German,
    Russian,
    Thai,
    Vietnamese,
    Italian,
    Portuguese,
    Spanish,
    Indonesian,
    Count,
}
