using System.Text;
using CsCheck;
using Microsoft.Extensions.Logging.Abstractions;

namespace Plinkora.Runtime.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    private string Progress => folder["progress.dat"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryKindOfValueSurvivesARestartAndProtectedOnesAreNotInTheClear()
    {
        using (var data = Open())
        {
            data.PlainStore.Set("int", -7);
            data.ProtectedStore.Set("long", long.MinValue);
            data.ProtectedStore.Set("float", 1.5f);
            data.ProtectedStore.Set("text", "a secret of the pilot");
        }

        using var again = Open();
        var store = again.ProtectedStore;
        Assert.Equal((-7, long.MinValue, 1.5f), (again.PlainStore.GetInt("int"), store.GetLong("long"), store.GetFloat("float")));
        Assert.Equal(("a secret of the pilot", 4), (store.GetText("text"), store.GetInt("absent", 4)));
        Assert.DoesNotContain("secret", File.ReadAllText(Progress, Encoding.Latin1));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasEnded()
    {
        using (Open())
            Assert.Contains("already running", Assert.Throws<DataFolderException>(Open).Message);
        Open().Dispose();
    }

    [Fact]
    public void ADamagedStoreFallsBackToItsLastGoodVersionAndIsSetAside()
    {
        Store(1, 2);
        var sound = File.ReadAllBytes(Progress);
        var damages = Gen.OneOf(
            Gen.Int[0, sound.Length - 1].Select(length => sound[..length]),
            Gen.Int[0, sound.Length - 1].Select(at => sound.Select((b, i) => (byte)(i == at ? b ^ 1 : b)).ToArray()),
            Gen.Byte.Array[1, 40].Select(padding => sound.Concat(padding).ToArray()));
        var count = 0;

        damages.Sample(
            damaged =>
            {
                File.WriteAllBytes(Progress, damaged);
                Assert.Equal(1, Stored());
                Assert.Equal(damaged, File.ReadAllBytes($"{Progress}.damaged-{Numerals.Plain[++count]}"));
            },
            threads: 1);
    }

    [Fact]
    public void ADamagedKeyFileCostsNothingAndIsReplaced()
    {
        Store(1);
        foreach (var version in (string[])["progress.key", "progress.key.bak"])
        {
            File.WriteAllText(folder[version], "torn");
            Assert.Equal(1, Stored());
        }
    }

    [Fact]
    public void TheBackupServesEvenWhenTheStoreCannotBeMended()
    {
        Store(1, 2);
        File.WriteAllText(Progress, "torn");
        Directory.CreateDirectory(Progress + ".tmp");

        Assert.Equal(1, Stored());
    }

    // A folder in a file's place stops reads and writes even for a user who has every right.
    [Theory]
    [InlineData("progress.dat.bak.tmp")]
    [InlineData("progress.dat.tmp")]
    public void AWriteThatFailsAtAnyStepKeepsTheOldValue(string blocked)
    {
        Store(1);
        Directory.CreateDirectory(folder[blocked]);
        using (var data = Open())
        {
            Assert.Throws<IOException>(() => data.ProtectedStore.Commit("n", [9, 0, 0, 0]));
            Assert.Equal(1, data.ProtectedStore.GetInt("n"));
            data.ProtectedStore.Set("n", 2);
            Assert.Equal(2, data.ProtectedStore.GetInt("n"));
        }

        Assert.Equal(1, Stored());
    }

    [Fact]
    public void AFolderThatCannotBeReadIsRefusedAndLeftAsItIs()
    {
        Store(1);
        var key = folder["progress.key"];
        File.Move(key, key + ".away");
        Directory.CreateDirectory(key);
        Assert.Contains("cannot be read", Assert.Throws<DataFolderException>(Open).Message);

        Directory.Delete(key);
        File.Move(key + ".away", key);
        Assert.Equal(1, Stored());
    }

    [Fact]
    public void AFolderThatCannotBeMadeWillDoAndProgressThatTurnsUpLaterIsNotReplaced()
    {
        Store(1);
        Directory.Move(folder.Path, folder.Path + ".away");
        File.WriteAllText(folder.Path, "in the folder's place");
        using (var data = Open())
        {
            data.ProtectedStore.Set("n", 2);
            File.Delete(folder.Path);
            Directory.Move(folder.Path + ".away", folder.Path);
            data.ProtectedStore.Set("n", 3);
        }

        Assert.Equal(1, Stored());
    }

    [Fact]
    public void ABoundedFileStaysBoundedUnderManyWriters()
    {
        var file = new BoundedFile(folder["events.txt"], limit: 100);
        Parallel.For(0, 200, _ => Assert.True(file.Append("123456789")));

        var lines = Directory.GetFiles(folder.Path).SelectMany(File.ReadAllLines).ToList();
        Assert.InRange(lines.Count, 10, 20);
        Assert.All(lines, line => Assert.Equal("123456789", line));
    }

    private DataFolder Open() => DataFolder.Open(folder.Path, NullLogger.Instance);

    private void Store(params int[] values)
    {
        using var data = Open();
        foreach (var value in values)
            data.ProtectedStore.Set("n", value);
    }

    private int Stored()
    {
        using var data = Open();
        return data.ProtectedStore.GetInt("n");
    }
}
