/*
 * Checks that saved progress survives restarts, damage, blocked writes and a second running copy.
 * Each test works in a scratch folder of its own and plays a session by opening a DataFolder and
 * disposing of it, which must happen before the next one opens because a folder admits one session
 * at a time. Store and Stored wrap such sessions around the number kept under "n". The tests then
 * damage or block single files between sessions, such as the store, its .bak version or the key,
 * and look at which value comes back.
 */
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

        // Only a new session proves that the values came from the disk and not from memory.
        using var again = Open();
        var store = again.ProtectedStore;
        Assert.Equal((-7, long.MinValue, 1.5f), (again.PlainStore.GetInt("int"), store.GetLong("long"), store.GetFloat("float")));
        Assert.Equal(("a secret of the pilot", 4), (store.GetText("text"), store.GetInt("absent", 4)));
        // Latin1 turns each byte into one character, so the sealed bytes can be searched as text
        // without decoding errors.
        Assert.DoesNotContain("secret", File.ReadAllText(Progress, Encoding.Latin1));

        // The key opens the progress, so no other user may read it.
        if (OperatingSystem.IsWindows())
            return;
        foreach (var file in Directory.GetFiles(folder.Path, "progress.*"))
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    // A nonce used twice under one key gives both contents away.
    [Fact]
    public void EachSealOfTheSameContentIsNewAndOpensInALaterSession()
    {
        byte[] content = [1, 2, 3];
        var (first, second, later) = (Session(), Session(), Session());
        // Two sessions seal twice each, so a nonce that repeats within a session or starts over in
        // the next one would show up as equal versions.
        byte[][] versions = [first.Close(content), first.Close(content), second.Close(content), second.Close(content)];

        // Arrays compare by reference, so the hex text is what lets Distinct notice equal
        // contents.
        Assert.Equal(versions.Length, versions.Select(Convert.ToHexString).Distinct().Count());
        Assert.All(versions, version => Assert.Equal(content, later.Open(version)));

        EncryptingSeal Session() => new(folder["progress.key"], NullLogger.Instance);
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasEnded()
    {
        using (Open())
            Assert.Contains("already running", Assert.Throws<DataFolderException>(Open).Message);
        // This opens only if ending the first session has given the folder free again.
        Open().Dispose();
    }

    [Fact]
    public void ADamagedStoreFallsBackToItsLastGoodVersionAndIsSetAside()
    {
        // Two writes leave 2 in the store and 1 in its backup, so reading 1 below proves that the
        // backup was used.
        Store(1, 2);
        var sound = File.ReadAllBytes(Progress);
        // The damages are a file cut short at any length down to nothing, one flipped bit in any
        // byte, and 1 to 40 bytes added at the end.
        var damages = Gen.OneOf(
            Gen.Int[0, sound.Length - 1].Select(length => sound[..length]),
            Gen.Int[0, sound.Length - 1].Select(at => sound.Select((b, i) => (byte)(i == at ? b ^ 1 : b)).ToArray()),
            Gen.Byte.Array[1, 40].Select(padding => sound.Concat(padding).ToArray()));
        var count = 0;

        // The samples share one folder and one counter, so they must run one at a time. The
        // damaged files are numbered upwards from 1, and the backup must still be good after each
        // recovery.
        damages.Sample(
            damaged =>
            {
                File.WriteAllBytes(Progress, damaged);
                Assert.Equal(1, Stored());
                Assert.Equal(damaged, File.ReadAllBytes($"{Progress}.damaged-{Numerals.Plain[++count]}"));
            },
            threads: 1);
    }

    [Theory]
    [InlineData("torn")]
    [InlineData("a changed bit")]
    public void ADamagedKeyFileCostsNothingAndIsReplaced(string damage)
    {
        Store(1);
        // The key and its backup are damaged in turn, with a session between. The second round can
        // only succeed if that session has written a good progress.key again.
        foreach (var version in (string[])["progress.key", "progress.key.bak"])
        {
            var sound = File.ReadAllBytes(folder[version]);
            File.WriteAllBytes(folder[version], damage == "torn" ? "torn"u8.ToArray() : [(byte)(sound[0] ^ 1), .. sound[1..]]);
            Assert.Equal(1, Stored());
        }
    }

    [Fact]
    public void AfterManySessionsADamagedStoreFallsBackToTheVersionBefore()
    {
        // Each value gets a session of its own, so the backup must follow along from one session
        // to the next: after 1, 2 and 3 it holds 2.
        foreach (var value in (int[])[1, 2, 3])
            Store(value);
        File.WriteAllText(Progress, "torn");

        Assert.Equal(2, Stored());
    }

    [Fact]
    public void TheBackupServesEvenWhenTheStoreCannotBeMended()
    {
        Store(1, 2);
        File.WriteAllText(Progress, "torn");
        // A folder under the temporary name blocks the rewriting of the store, yet the value from
        // the backup must still be served.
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
            // Commit reports the failure and leaves the old value in place. Set does not throw:
            // its value holds for this session only, so the next one reads 1 again.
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
        // Opening must stop here and not start afresh with a new key, since the stored progress
        // could not be opened with that one.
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
        // With a file where the folder should be, the session runs without a folder to write to.
        // The real folder then returns in mid-session, and the later Set must not write over the 1
        // that it holds.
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
        // An entry is nine characters and a line end, so about ten fill the limit. Of the 200
        // written, 10 to 20 may remain across the folder's files, and none may be torn or mixed
        // with another.
        Parallel.For(0, 200, _ => Assert.True(file.Append("123456789")));

        var lines = Directory.GetFiles(folder.Path).SelectMany(File.ReadAllLines).ToList();
        Assert.InRange(lines.Count, 10, 20);
        Assert.All(lines, line => Assert.Equal("123456789", line));
    }

    private DataFolder Open() => DataFolder.Open(folder.Path, NullLogger.Instance);

    private void Store(params int[] values)
    {
        // The values go through one session, so the one before last ends up in the backup.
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
