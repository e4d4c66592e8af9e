namespace Plinkora.Gameplay;

public static class EffectTemplates
{
    /// <summary>Registers a template where the unit factory looks for the effect of that name.</summary>
    public static void RegisterEffect(this ResourceStore resources, string name, Func<Node> build) =>
        resources.Register($"{GameUnitFactory.EFFECT_PREFAB_PATH}/{name}", build);
}
