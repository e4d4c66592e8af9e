namespace Plinkora.Runtime;

public static class FileFailures
{
    extension(Exception failure)
    {
        /// <summary>Whether the file system refused: a missing right, a full disk, a device error.</summary>
        public bool IsFileFailure => failure is IOException or UnauthorizedAccessException;
    }
}
