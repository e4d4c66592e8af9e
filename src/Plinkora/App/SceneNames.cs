namespace Plinkora.App;

/// <summary>The names by which the scenes are loaded.</summary>
public static class SceneNames
{
    public const string Start = "Start";
    public const string EntryPoint = "EntryPoint";
    public const string Title = "Title";
    public const string Game = "Game";
    public const string AD = "AD";
}
