namespace Plinkora.App;

/// <summary>A manager of which each world has one, made on first use on a node named after it.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>One that does not is made again in each scene.</summary>
    protected virtual bool SurvivesScenes => true;

    public static T Instance(World world) => world.Lookup<T>() ?? Create(world);

    private static T Create(World world)
    {
        // Published before it is set up, so that whatever the set-up calls finds this instance.
        var instance = new T();
        world.Publish(instance);
        var node = world.Root.Add(new Node(typeof(T).Name));
        if (instance.SurvivesScenes)
            node.KeepAcrossScenes();
        return node.Add(instance);
    }
}
