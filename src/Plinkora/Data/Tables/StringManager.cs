using Plinkora.App;

namespace Plinkora.Data;

/// <summary>The texts of the message box. The screens' own texts are in the world's text table instead.</summary>
public sealed class StringManager : Singleton<StringManager>
{
    /// <summary>The column of the interface's language. One without a column of its own reads the English one.</summary>
    private Language language => World.Texts.Language switch
    {
        "KR" => Language.Korean,
        "JP" => Language.Japanese,
        "CN" => Language.ChineseSimplified,
        "FR" => Language.French,
        "IT" => Language.Italian,
        "RU" => Language.Russian,
        "ES" => Language.Spanish,
        "DE" => Language.German,
        _ => Language.Count,
    };

    public string GetString(StringIndex index) => GetString(World, language, index);

    /// <summary>A missing or empty text comes back as a yellow marker that names it.</summary>
    public static string GetString(World world, Language language, StringIndex index) =>
        TableManager.Instance(world).FindString(index)?[language] switch
        {
            null => $"[ffff00]Undefined String ({index})[-]",
            "" => $"[ffff00]Empty String ({index})[-]",
            var text => text,
        };
}
