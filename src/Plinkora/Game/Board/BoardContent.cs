/*
 * Fills the resource store with what the board can spawn. Bricks and pickups are registered by
 * their own template classes, while each effect is entered here as a name with a builder delegate.
 */
namespace Plinkora.Gameplay;

/// <summary>Registers the templates of the bricks, the pickups and their effects.</summary>
public static class BoardContent
{
    public static void Register(ResourceStore resources)
    {
        BrickTemplates.Register(resources);
        ItemTemplates.Register(resources);
        // A burst's position in Bursts is the shape handed to its builder, so reordering that list
        // would pair names with other shapes.
        foreach (var (shape, name) in HitTemplates.Bursts.Index())
            resources.RegisterEffect(name, () => HitTemplates.BuildBurst(shape));
        resources.RegisterEffect(HitTemplates.WallSpark, HitTemplates.BuildWallSpark);
        resources.RegisterEffect(HitTemplates.Shatter, HitTemplates.BuildShatter);
        resources.RegisterEffect(ScorePopup.TemplateName, ScorePopup.Build);
        resources.RegisterEffect(BrickMissilePlusManager.TemplateName, BrickMissilePlusManager.Build);
        resources.RegisterEffect(BlastTemplates.Surround, BlastTemplates.BuildSurround);
        // Row and column variants share one builder and differ in name and the upright flag, so
        // both must change together with the key.
        resources.RegisterEffect(
            BlastTemplates.RowBlast, () => BlastTemplates.BuildBlast(BlastTemplates.RowBlast, upright: false));
        resources.RegisterEffect(
            BlastTemplates.ColumnBlast, () => BlastTemplates.BuildBlast(BlastTemplates.ColumnBlast, upright: true));
        resources.RegisterEffect(BlastTemplates.RowBeam, () => BlastTemplates.BuildBeam(BlastTemplates.RowBeam, upright: false));
        resources.RegisterEffect(
            BlastTemplates.ColumnBeam, () => BlastTemplates.BuildBeam(BlastTemplates.ColumnBeam, upright: true));
    }
}
