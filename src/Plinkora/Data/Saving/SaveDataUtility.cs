using Microsoft.Extensions.Logging;
using Plinkora.App;

namespace Plinkora.Data;

/// <summary>Writes and reads the save record in the protected store. Failures are logged, never thrown.</summary>
public static class SaveDataUtility
{
    public const string Key = "SaveData";
    private const int MaxRecordSize = 10000;

    /// <summary>Saves the whole account, at once.</summary>
    public static void Save(World world) => Save(world, Key, AccountRecord.Capture(world.Account));

    /// <summary>Answers false, and leaves the stored record as it was, when the new one cannot be stored.</summary>
    public static bool Save(World world, string key, SaveData? data)
    {
        try
        {
            var buffer = new byte[MaxRecordSize];
            using var writer = new BinaryWriter(new MemoryStream(buffer));
            (data ?? new SaveData()).Transfer(new RecordWriter(writer));
            world.ProtectedStore.Commit(key, buffer[..(int)writer.BaseStream.Position]);
            return true;
        }
        catch (Exception failure) when (failure is IOException or NotSupportedException)
        {
            world.Log.LogWarning("SaveDataManager.Save Exception: {Reason}", failure.Message);
            return false;
        }
    }

    /// <summary>The stored record, or null. An older, shorter record keeps what could be read of it.</summary>
    public static SaveData? Load(World world, string key)
    {
        if (world.ProtectedStore.GetBytes(key) is not { Length: >= 2 } bytes)
            return null;
        var data = new SaveData();
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes));
            data.Transfer(new RecordReader(reader));
        }
        catch (IOException failure)
        {
            world.Log.LogWarning("SaveDataManager.Load Exception: {Reason}", failure.Message);
        }
        return data;
    }

    /// <summary>Fills the account from the stored record, or with a new player's values.</summary>
    public static void LoadData(World world)
    {
        var data = Load(world, Key) is { isPlaying: true } saved ? saved : AccountRecord.FirstRun();
        AccountRecord.Apply(data, world.Account, world.GlobalVariables.GetEstimatedServerTime());
    }
}
