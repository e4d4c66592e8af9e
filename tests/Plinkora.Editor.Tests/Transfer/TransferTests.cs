using System.Text;

namespace Plinkora.Editor.Tests;

public class TransferTests(FileServer server) : IClassFixture<FileServer>
{
    [Fact]
    public void StagesGoToTheServerAndComeBack()
    {
        using var bench = new Bench(server.Open());
        bench.Use("BtnSave", "empty");
        bench.PaintEveryKind();
        bench.Use("BtnSave", " 57 ");

        Assert.Equal("Save", bench.Editor.SelectedLabel);
        Assert.Matches(@"^57\.txt, .+, Upload : 226 ", bench.Logged[^1]);
        Assert.Equal(Encoding.ASCII.GetBytes(bench.Text), File.ReadAllBytes(Path.Combine(server.Folder, "57.txt")));

        bench.Use("BtnLoad", "empty");
        Assert.Equal(("Load", ""), (bench.Editor.SelectedLabel, bench.Text));

        bench.Use("Btn_Left", "58");
        Assert.Equal("57", bench.Editor.fileName);
        Assert.Equal(EveryKind.Cells, bench.Board.Contents());

        // A shorter stage replaces the file whole.
        bench.Use("BtnDeleteLine", (1, 1));
        bench.Use("BtnSave");
        Assert.Equal(bench.Text, File.ReadAllText(Path.Combine(server.Folder, "57.txt")));
    }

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
        using var bench = new Bench(fault switch
        {
            "wrong passwords" => server.Open(("PLINKORA_UPLOAD_PW", "mistaken"), ("PLINKORA_SAVEANDLOAD_PW", "mistaken")),
            "exchanged accounts" => server.Open(
                ("PLINKORA_UPLOAD_ID", settings.saveandload_id), ("PLINKORA_UPLOAD_PW", settings.saveandload_pw),
                ("PLINKORA_SAVEANDLOAD_ID", settings.upload_id), ("PLINKORA_SAVEANDLOAD_PW", settings.upload_pw)),
            "no accounts" => server.Open(("PLINKORA_UPLOAD_ID", ""), ("PLINKORA_SAVEANDLOAD_ID", "")),
            "no such folder" => server.Open(("PLINKORA_SAVEANDLOAD_DIC", server.Address + "gone/")),
            _ => server.Open(("PLINKORA_SAVEANDLOAD_DIC", "ftp://127.0.0.1:1/maps/")),
        });
        bench.Use("Btn_Brick0", (1, 1), (1, 2));

        bench.Use(button, "900");

        Assert.StartsWith("Not ", bench.Editor.SelectedLabel);
        Assert.Equal(("900", 2), (bench.Editor.fileName, bench.Board.Occupied.Count()));
        Assert.StartsWith(button == "BtnSave" ? "createfile5 " : "fileName_ = ", bench.Logged[^2]);
        var said = string.Join('\n', [bench.Editor.SelectedLabel, .. bench.Logged]);
        Assert.All([settings.upload_pw, settings.saveandload_pw, "mistaken"], secret => Assert.DoesNotContain(secret, said));
        bench.Use("BtnUndo");
        Assert.Single(bench.Board.Occupied);
    }

    [Theory]
    [InlineData("57", "Btn_Right", "58")]
    [InlineData("2", "Btn_Left", "1")]
    [InlineData("1", "Btn_Left", "1")]
    [InlineData("1000", "Btn_Right", "1000")]
    [InlineData("abc", "Btn_Right", "abc")]
    public void TheNameStepsToAStageThatHasNoFileYet(string name, string button, string after)
    {
        using var bench = new Bench();
        File.WriteAllText(bench.Scratch["058.txt"], "");
        bench.Use("Btn_Brick0", (1, 1));

        bench.Use(button, name);

        Assert.Equal((after, name != after), (bench.Editor.fileName, bench.Editor.HasProblem));
        Assert.Single(bench.Board.Occupied);
    }

    [Theory]
    [InlineData("")]
    [InlineData("../up")]
    [InlineData("1\r\nDELE 2")]
    [InlineData("a b")]
    public void ANameThatCouldReachFurtherIsRefused(string name)
    {
        using var bench = new Bench();

        foreach (var button in new[] { "BtnSave", "BtnLoad" })
        {
            bench.Use(button, name);
            Assert.Contains("letters, digits", bench.Editor.SelectedLabel);
        }

        Assert.Empty(Directory.GetFileSystemEntries(bench.Scratch.Path));
    }

    [Fact]
    public void AnotherKindOfServerIsNotTakenForALocalFolder() =>
        Assert.Throws<FormatException>(() => server.Open(("PLINKORA_SAVEANDLOAD_DIC", "sftp://studio/maps/")));

    [Fact]
    public void AFreshMachineSavesIntoItsDataFolderAndReadsPastAByteOrderMark()
    {
        using var data = new ScratchFolder();
        using var bench = new Bench(FileServer.Settings.OpenFolder(data.Path));
        bench.Use("BtnSave");
        var file = data["SaveMap_TOLVANE/02_TOLVANE_9_Vandrel/MapID.txt"];
        Assert.True(File.Exists(file));

        File.WriteAllText(file, "1,5,0,0.55", Encoding.UTF8);
        bench.Use("BtnLoad");

        Assert.Equal(new Cell(Normal, 5), bench.Board[7, 5]);
    }
}
