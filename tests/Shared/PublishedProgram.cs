using System.Reflection;
using Plinkora.Tools;

namespace Plinkora.Testing;

/// <summary>One of our programs as a player gets it: published from the build that the tests run, then moved away.</summary>
internal sealed class PublishedProgram : IDisposable
{
    private static readonly string Configuration =
        typeof(PublishedProgram).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()!.Configuration;

    private readonly ScratchFolder folder = new();

    public PublishedProgram(string project)
    {
        // Without building, so as not to write over the binaries that the tests are running.
        using (var publish = new ChildProcess("dotnet", ["publish", Path.Combine(StageSources.Repository, "src", project),
                   "-c", Configuration, "--no-build", "-o", folder["published"]]))
        {
            var output = publish.Output.ReadToEnd();
            var (code, errors) = publish.WaitForExit();
            Assert.True(code == 0, output + errors);
        }
        Directory.Move(folder["published"], folder["moved"]);
        Executable = Path.Combine(folder["moved"], project);
    }

    public string Executable { get; }

    public void Dispose() => folder.Dispose();
}
