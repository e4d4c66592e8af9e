namespace Plinkora.Gameplay;

/// <summary>Registers the templates of the bricks, the pickups and their effects.</summary>
public static class BoardContent
{
    public static void Register(ResourceStore resources)
    {
        BrickTemplates.Register(resources);
        ItemTemplates.Register(resources);
        foreach (var (shape, name) in HitTemplates.Bursts.Index())
            RegisterEffect(name, () => HitTemplates.BuildBurst(shape));
        RegisterEffect(HitTemplates.WallSpark, HitTemplates.BuildWallSpark);
        RegisterEffect(HitTemplates.Shatter, HitTemplates.BuildShatter);
        RegisterEffect(ScorePopup.TemplateName, ScorePopup.Build);
        RegisterEffect(BrickMissilePlusManager.TemplateName, BrickMissilePlusManager.Build);
        RegisterEffect(BlastTemplates.Surround, BlastTemplates.BuildSurround);
        RegisterEffect(BlastTemplates.RowBlast, () => BlastTemplates.BuildBlast(BlastTemplates.RowBlast, upright: false));
        RegisterEffect(BlastTemplates.ColumnBlast, () => BlastTemplates.BuildBlast(BlastTemplates.ColumnBlast, upright: true));
        RegisterEffect(BlastTemplates.RowBeam, () => BlastTemplates.BuildBeam(BlastTemplates.RowBeam, upright: false));
        RegisterEffect(BlastTemplates.ColumnBeam, () => BlastTemplates.BuildBeam(BlastTemplates.ColumnBeam, upright: true));

        void RegisterEffect(string name, Func<Node> build) =>
            resources.Register($"{GameUnitFactory.EFFECT_PREFAB_PATH}/{name}", build);
    }
}
