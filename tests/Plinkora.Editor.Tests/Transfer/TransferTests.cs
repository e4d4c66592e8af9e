/*
 * Drives the editor's save, load and step buttons against a real FTP server and against local
 * folders. A test opens a stage folder, gives it to an EditorRig, presses buttons by name and then
 * compares the label, the log, the board and the stored files. The server is one fixture for the
 * whole class, so files stay on it between tests, and a test that reads a stage back writes it
 * first. Tests that need other accounts or addresses override the settings through the variables
 * passed to Open.
 */
using System.Text;

namespace Plinkora.Editor.Tests;

public class TransferTests(FileServer server) : IClassFixture<FileServer>
{
    [Fact]
    public void StagesGoToTheServerAndComeBack()
    {
        using var rig = new EditorRig(server.Open());
        // The blank board is stored first, so that loading it later empties the board and the
        // cells checked at the end can only have come from the server.
        rig.Use("BtnSave", "empty");
        rig.PaintEveryKind();
        rig.Use("BtnSave", " 57 ");

        Assert.Equal("Save", rig.Editor.SelectedLabel);
        // The name was typed as " 57 ", so this also shows that surrounding spaces are dropped
        // before the file is named.
        Assert.Matches(@"^57\.txt, .+, Upload : 226 ", rig.Logged[^1]);
        Assert.Equal(Encoding.ASCII.GetBytes(rig.Text), File.ReadAllBytes(Path.Combine(server.Folder, "57.txt")));

        rig.Use("BtnLoad", "empty");
        Assert.Equal(("Load", ""), (rig.Editor.SelectedLabel, rig.Text));

        // Stepping left from 58 both changes the name to 57 and loads that stage.
        rig.Use("Btn_Left", "58");
        Assert.Equal("57", rig.Editor.fileName);
        Assert.Equal(EveryKind.Cells, rig.Board.Contents());

        // A shorter stage replaces the file whole.
        rig.Use("BtnDeleteLine", (1, 1));
        // No name is given, so the save goes to 57 again. If the upload only wrote over the start
        // of the old file, its tail would remain and the texts would differ.
        rig.Use("BtnSave");
        Assert.Equal(rig.Text, File.ReadAllText(Path.Combine(server.Folder, "57.txt")));
    }

    // A studio points both accounts' logins at one folder, or gives the address from the server's root.
    [Theory]
    [InlineData("shared", "maps/", FileServer.SharedLogin + "/maps")]
    [InlineData("shared", "", FileServer.SharedLogin)]
    [InlineData("own", "%2Fsrv/maps/", "srv/maps")]
    public void TheAddressGoesFromTheLoginFolderUnlessItBeginsAtTheRoot(string logins, string path, string folder)
    {
        // Only the "own" case starts a second server; a null here is skipped at disposal, and the
        // shared fixture is left to xUnit.
        using var ownLogins = logins == "own" ? FileServer.WithOwnLogins() : null;
        var host = ownLogins ?? server;
        // Served also creates the folder, so it has to run before the editor saves there. In the
        // third case %2F is an encoded slash: the path starts at the server's root and leads to
        // srv/maps, not to a folder below the login.
        var stored = Path.Combine(host.Served(folder), "57.txt");
        using var rig = new EditorRig(host.Open(("PLINKORA_SAVEANDLOAD_DIC", host.AddressOf(path))));
        rig.PaintEveryKind();

        rig.Use("BtnSave", "57");
        Assert.Equal(("Save", rig.Text), (rig.Editor.SelectedLabel, File.ReadAllText(stored)));
        rig.Use("BtnClear");
        rig.Use("BtnLoad", "57");

        Assert.Equal(EveryKind.Cells, rig.Board.Contents());
        Assert.Equal(host.AddressOf(path), rig.Editor.FolderAddress);
    }

    /// <summary>
    /// Each fault is tried with a save and with a load or a step. The exchanged accounts are both
    /// known to the server, so that case fails on what each account may do and not on its password.
    /// </summary>
    [Theory]
    [InlineData("wrong passwords", "BtnSave")]
    [InlineData("wrong passwords", "Btn_Right")]
    [InlineData("exchanged accounts", "BtnSave")]
    [InlineData("exchanged accounts", "Btn_Right")]
    [InlineData("no such folder", "BtnSave")]
    [InlineData("no such folder", "Btn_Right")]
    [InlineData("no accounts", "BtnSave")]
    [InlineData("no accounts", "BtnLoad")]
    [InlineData("no server", "BtnSave")]
    [InlineData("no server", "BtnLoad")]
    public void AFailedTransferSaysSoAndChangesNothing(string fault, string button)
    {
        var settings = FileServer.Settings;
        using var rig = new EditorRig(fault switch
        {
            "wrong passwords" => server.Open(("PLINKORA_UPLOAD_PW", "mistaken"), ("PLINKORA_SAVEANDLOAD_PW", "mistaken")),
            "exchanged accounts" => server.Open(
                ("PLINKORA_UPLOAD_ID", settings.saveandload_id), ("PLINKORA_UPLOAD_PW", settings.saveandload_pw),
                ("PLINKORA_SAVEANDLOAD_ID", settings.upload_id), ("PLINKORA_SAVEANDLOAD_PW", settings.upload_pw)),
            "no accounts" => server.Open(("PLINKORA_UPLOAD_ID", ""), ("PLINKORA_SAVEANDLOAD_ID", "")),
            "no such folder" => server.Open(("PLINKORA_SAVEANDLOAD_DIC", server.Address + "gone/")),
            _ => server.Open(("PLINKORA_SAVEANDLOAD_DIC", "ftp://127.0.0.1:1/maps/")),
        });
        rig.Use("Btn_Brick0", (1, 1), (1, 2));

        rig.Use(button, "900");

        Assert.StartsWith("Not ", rig.Editor.SelectedLabel);
        // A step right from 900 would lead to 901, but after a failed transfer the name stays, and
        // so do the two bricks.
        Assert.Equal(("900", 2), (rig.Editor.fileName, rig.Board.Occupied.Count()));
        Assert.StartsWith(button == "BtnSave" ? "createfile5 " : "fileName_ = ", rig.Logged[^2]);
        var said = string.Join('\n', [rig.Editor.SelectedLabel, .. rig.Logged]);
        Assert.All([settings.upload_pw, settings.saveandload_pw, "mistaken"], secret => Assert.DoesNotContain(secret, said));
        // One undo takes back the second brick. Had the failed transfer added an undo step of its
        // own, two bricks would still be here.
        rig.Use("BtnUndo");
        Assert.Single(rig.Board.Occupied);
    }

    /// <summary>
    /// Steps stay within 1 and 1000, and a name that is no number does not move. A step to a
    /// missing stage still changes the name but reports a problem, and the board keeps its brick.
    /// </summary>
    [Theory]
    [InlineData("57", "Btn_Right", "58")]
    [InlineData("2", "Btn_Left", "1")]
    [InlineData("1", "Btn_Left", "1")]
    [InlineData("1000", "Btn_Right", "1000")]
    [InlineData("abc", "Btn_Right", "abc")]
    public void TheNameStepsToAStageThatHasNoFileYet(string name, string button, string after)
    {
        using var rig = new EditorRig();
        // A near miss: 058.txt must not be taken for stage 58, so the step from 57 still has to
        // report a problem.
        File.WriteAllText(rig.Scratch["058.txt"], "");
        rig.Use("Btn_Brick0", (1, 1));

        rig.Use(button, name);

        Assert.Equal((after, name != after), (rig.Editor.fileName, rig.Editor.HasProblem));
        Assert.Single(rig.Board.Occupied);
    }

    /// <summary>
    /// The third name holds a line break, which would end one FTP command and begin another; the
    /// second would climb out of the stage folder.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("../up")]
    [InlineData("1\r\nDELE 2")]
    [InlineData("a b")]
    public void ANameThatCouldReachFurtherIsRefused(string name)
    {
        using var rig = new EditorRig();

        foreach (var button in new[] { "BtnSave", "BtnLoad" })
        {
            rig.Use(button, name);
            Assert.Contains("letters, digits", rig.Editor.SelectedLabel);
        }

        Assert.Empty(Directory.GetFileSystemEntries(rig.Scratch.Path));
    }

    /// <summary>
    /// The unsupported scheme has to throw while the folder is being opened, before anything could
    /// be written under a local path of that name.
    /// </summary>
    [Fact]
    public void AnotherKindOfServerIsNotTakenForALocalFolder() =>
        Assert.Throws<FormatException>(() => server.Open(("PLINKORA_SAVEANDLOAD_DIC", "sftp://studio/maps/")));

    [Fact]
    public void AFreshMachineSavesIntoItsDataFolderAndReadsPastAByteOrderMark()
    {
        using var data = new ScratchFolder();
        using var rig = new EditorRig(FileServer.Settings.OpenFolder(data.Path));
        rig.Use("BtnSave");
        var file = data["SaveMap_TOLVANE/02_TOLVANE_9_Vandrel/MapID.txt"];
        Assert.True(File.Exists(file));

        // Encoding.UTF8 makes WriteAllText put a byte order mark before the "1", which would spoil
        // the first field if the reader kept it.
        File.WriteAllText(file, "1,5,0,0.55", Encoding.UTF8);
        rig.Use("BtnLoad");

        Assert.Equal(new Cell(Normal, 5), rig.Board[7, 5]);
    }
}
