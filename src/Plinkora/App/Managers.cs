/*
 * Lets code write World.Account or World.MapMgr, with the world passed on at each read and nothing
 * stored here, so worlds do not share managers through this class. The groups differ in what a
 * read needs: Instance can create what is missing, while Require relies on an earlier Publish.
 */
using Plinkora.Data;
using Plinkora.Gameplay;
using Plinkora.Services;

namespace Plinkora.App;

/// <summary>Each world's managers by name.</summary>
public static class Managers
{
    extension(World world)
    {
        // Made on first use.
        public Account Account => Account.Instance(world);
        public GameUnitFactory GameUnitFactory => GameUnitFactory.Instance(world);
        public GlobalVariables GlobalVariables => GlobalVariables.Instance(world);
        public ObjectPoolManager ObjectPoolManager => ObjectPoolManager.Instance(world);
        public ResourceManager ResourceManager => ResourceManager.Instance(world);
        // Reading this can create the manager, but it plays nothing until Initialize has run.
        public SoundManager SoundManager => SoundManager.Instance(world);
        public StageScore StageScore => StageScore.Instance(world);
        public StringManager StringManager => StringManager.Instance(world);
        public TimeManager TimeManager => TimeManager.Instance(world);

        // Made with the entry scene.
        public AdMgr AdMgr => world.Require<AdMgr>();
        public AnalyticsMgr AnalyticsMgr => world.Require<AnalyticsMgr>();
        public GameServiceMgr GameServiceMgr => world.Require<GameServiceMgr>();
        // Published by its own OnCreated, so it must be created before the first read.
        public MapMgr MapMgr => world.Require<MapMgr>();

        // Given by the host.
        public Platform Platform => world.Require<Platform>();
    }
}
