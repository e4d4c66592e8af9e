using Plinkora.App;

namespace Plinkora.Data;

/// <summary>The texts of the message box. The screens' own texts are in the world's text table instead.</summary>
public sealed class StringManager : Singleton<StringManager>
{
    /// <summary>No column is ever selected, so messages are English.</summary>
    private const Language language = Language.Count;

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
