using System.Net;
using System.Net.Sockets;
using FluentFTP;
using FluentFTP.Exceptions;

namespace Plinkora.Editor;

/// <summary>A folder of the studio's file server. One account lists and downloads, another uploads.</summary>
public sealed class FtpStageFolder(Uri folder, NetworkCredential reader, NetworkCredential writer) : IStageFolder
{
    // An address's path goes from the account's login folder, and an encoded slash ("%2F") starts one from the
    // server's root. The client resolves a relative path against the folder it reads after login.
    private readonly string path = Uri.UnescapeDataString(folder.AbsolutePath[1..]) is { Length: > 0 } within
        ? within.TrimEnd('/') + "/"
        : "";

    public string Address => $"ftp://{folder.Authority}{folder.AbsolutePath.TrimEnd('/')}/";

    // Some servers list whole paths.
    public IReadOnlyList<string> List() =>
        Connected(reader, client => client.GetNameListing(path).Select(entry => entry[(entry.LastIndexOf('/') + 1)..]).ToList());

    public byte[] Download(string file) => Connected(reader, client =>
    {
        using var content = new MemoryStream();
        return client.DownloadStream(content, path + file) ? content.ToArray() : throw Refusal(client);
    });

    public string Upload(string file, byte[] content) => Connected(writer, client =>
        client.UploadBytes(content, path + file, FtpRemoteExists.NoCheck) == FtpStatus.Success
            ? StatusOf(client)
            : throw Refusal(client));

    private static string StatusOf(FtpClient client) => $"{client.LastReply.Code} {client.LastReply.Message}";

    private static IOException Refusal(FtpClient client) => new(StatusOf(client));

    private T Connected<T>(NetworkCredential account, Func<FtpClient, T> operation)
    {
        try
        {
            using var client = new FtpClient(folder.IdnHost, account, folder.Port);
            client.Connect();
            var result = operation(client);

            // A refused listing comes back empty instead of throwing.
            return client.LastReply.Success ? result : throw Refusal(client);
        }
        catch (Exception error) when (error is FtpException or SocketException or TimeoutException or ArgumentException)
        {
            throw new IOException(error.GetBaseException().Message, error);
        }
    }
}
