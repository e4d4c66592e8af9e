namespace Plinkora.Editor;

/// <summary>Where stage files are kept. Whatever goes wrong in an operation is thrown as an <see cref="IOException"/>.</summary>
public interface IStageFolder
{
    /// <summary>The folder's address, fit to be shown: it never holds a password.</summary>
    string Address { get; }

    IReadOnlyList<string> List();

    byte[] Download(string file);

    /// <summary>Returns the folder's own words for the outcome.</summary>
    string Upload(string file, byte[] content);
}
