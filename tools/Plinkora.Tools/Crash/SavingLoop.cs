using Microsoft.Extensions.Logging;
using Plinkora.App;
using Plinkora.Data;

namespace Plinkora.Tools;

/// <summary>The process that gets killed. It counts up in the account, and prints each count once it has been saved.</summary>
public static class SavingLoop
{
    public const string Option = "--save-in";

    public static int Run(string folder)
    {
        var log = new RecordingLog();
        using var data = DataFolder.Open(folder, log);
        var world = Load(data, log);
        while (log.Messages.IsEmpty)
        {
            Console.WriteLine(world.Account.MyJewel);

            // Near both ends of the record, so that a mixture of two saves would show.
            world.Account.ClassicBestScore = ++world.Account.MyJewel;
            SaveDataUtility.Save(world);
        }
        Console.Error.WriteLine(string.Join('\n', log.Messages));
        return 1;
    }

    public static World Load(DataFolder data, ILogger log)
    {
        var world = new World(new WorldSetup { PlainStore = data.PlainStore, ProtectedStore = data.ProtectedStore, Log = log });
        SaveDataUtility.LoadData(world);
        return world;
    }
}
