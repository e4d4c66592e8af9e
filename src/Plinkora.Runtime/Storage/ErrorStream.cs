namespace Plinkora.Runtime;

/// <summary>The process's error stream. A desktop session may send it to a file on the very disk that is full.</summary>
public static class ErrorStream
{
    public static void WriteLine(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // There is nowhere left to say so.
        }
    }
}
