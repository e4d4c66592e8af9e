namespace Plinkora.Data;

/// <summary>A row of a <see cref="Table{K, V}"/>.</summary>
public abstract record TableData;

/// <summary>One message, with a text for each <see cref="Language"/>.</summary>
public sealed record StringData(StringIndex ID, IReadOnlyList<string> Texts) : TableData
{
    /// <summary>English serves for any value that is no column.</summary>
    public string this[Language language] => Texts[language is > Language.English and < Language.Count ? (int)language : 0];
}

public sealed record DummyPlayerData(int ID, string Name, int Score) : TableData;
