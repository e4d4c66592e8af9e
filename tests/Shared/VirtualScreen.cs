using System.Diagnostics;
using System.Globalization;

namespace Plinkora.Testing;

/// <summary>An X display of its own, without a window manager, on which a test runs real programs.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly List<ChildProcess> programs = [];
    private readonly ChildProcess server;
    private readonly string display;

    public VirtualScreen(int width, int height)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "A virtual screen needs X11.");
        server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.Path]);
        display = $":{server.Output.ReadLine() ?? throw new IOException(server.WaitForExit().Errors)}";
    }

    /// <summary>The data folder of every program started here.</summary>
    public string DataFolder => folder["data"];

    internal string FrameBuffer => folder["Xvfb_screen0"];

    /// <summary>Starts one of our programs, which the test project has to reference.</summary>
    public ChildProcess Start(string assemblyName, params (string Name, string? Value)[] environment) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{assemblyName}.dll")], environment);

    /// <summary>Starts a program's own executable, such as a published one.</summary>
    public ChildProcess StartExecutable(string file) => Start(file, [], []);

    private ChildProcess Start(string file, string[] arguments, (string Name, string? Value)[] environment)
    {
        programs.Add(ChildProcess.StartProgram(
            file, arguments, [("DISPLAY", display), ("PLINKORA_DATA_DIR", DataFolder), .. environment]));
        return programs[^1];
    }

    /// <summary>Waits for a window with this title, in which points are then given on its logical screen.</summary>
    public ScreenWindow FindWindow(string title, Vector2 screenSize)
    {
        string[] found = [];
        WaitUntil(() => (found = WindowsNamed(title)).Length > 0, $"a window named {title}");
        return new ScreenWindow(this, found[0], screenSize);
    }

    public string[] WindowsNamed(string title) =>
        Xdotool("search", "--onlyvisible", "--name", title).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Gives up at once, with what they printed, when all programs have ended.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(30))
        {
            if (programs.TrueForAll(program => program.HasExited) && !condition())
                Assert.Fail($"The program ended before {what}:\n{programs[^1].WaitForExit().Errors}");
            Assert.True(waited.Elapsed < ChildProcess.Patience, $"Waited in vain for {what}.");
        }
    }

    public string Xdotool(params object[] words)
    {
        string[] arguments = [.. words.Select(word => Convert.ToString(word, CultureInfo.InvariantCulture)!)];
        using var xdotool = new ChildProcess("xdotool", arguments, ("DISPLAY", display));
        return xdotool.Output.ReadToEnd();
    }

    public void Dispose()
    {
        programs.ForEach(program => program.Dispose());
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
