using Plinkora.App;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>Starts a play's effects and remembers them, so none is lost with the scene. Places are world units.</summary>
public sealed class TurnEffects(World world, Node board, Node _temppanel)
{
    /// <summary>Score popups lie in front of every other effect.</summary>
    private const float PopupZ = -200;

    /// <summary>Beams run behind the bricks, which flash as they are hit and keep their numbers clear.</summary>
    private const float BeamZ = 5;

    // One entry for each pooled copy, however often it comes round, so it never outgrows the pools.
    private readonly Dictionary<Effect, Lease<Effect>> m_thisturn_useeffect = new(1024);

    private readonly Dictionary<(string Name, Vector2 Place), Lease<Effect>> beams = new(32);

    private GameUnitFactory Factory => world.GameUnitFactory;

    /// <summary>Starts any template of the effect folder. A local position is in screen units.</summary>
    public T? Play<T>(string name, Vector2 position, bool pos_local, Node? parent) where T : Effect =>
        Keep(Factory.CreatePooledObject<T>(GameUnitFactory.EFFECT_PREFAB_PATH, name, position, pos_local, parent));

    /// <summary>Starts a template at a screen point, in front of the board and its effects.</summary>
    public void PlayInFront(string name, Vector2 screenPoint) =>
        Play<Effect>(name, screenPoint / Units.ScreenPerWorld)?.Node.Z = -150;

    /// <summary>Flashes a damaged brick and throws chips in its colour, at most five times a second.</summary>
    public void PlayDamageEffect(Brick _hitbrick)
    {
        if (!_hitbrick.PlayDamageEffect_Ison())
            return;
        Keep(Factory.CreateVisualEffect_BallEffect(_hitbrick.GetBricktype_ByName(), CentreOf(_hitbrick), _temppanel))
            ?.ApplyColor(BurstColors.OfHit(_hitbrick.Kind, _hitbrick.bricksprite_num));
    }

    public void PlayScore(Brick brick, int points)
    {
        Play<VisualEffect>(HitTemplates.Shatter, CentreOf(brick))
            ?.ApplyColor(BurstColors.OfDebris(brick.Kind, brick.bricksprite_num));
        if (Play<ScorePopup>(ScorePopup.TemplateName, CentreOf(brick)) is not { } popup)
            return;
        popup.Node.Z = PopupZ;
        popup.Show(points);
    }

    public void PlayWallSpark(Vector2 position) => Play<VisualEffect>(HitTemplates.WallSpark, position);

    public void PlayRowBeam(float y) => PlayBeam(BlastTemplates.RowBeam, RowPlace(y));

    public void PlayColumnBeam(float x) => PlayBeam(BlastTemplates.ColumnBeam, ColumnPlace(x));

    public void PlayRowBlast(float y) => PlayLineBlast(BlastTemplates.RowBlast, RowPlace(y));

    public void PlayColumnBlast(float x) => PlayLineBlast(BlastTemplates.ColumnBlast, ColumnPlace(x));

    public void PlaySurroundBlast(Vector2 position)
    {
        PlayBlast(BlastTemplates.Surround, position);
        world.SoundManager.PlayEffect(EffectType.sound_Bomb);
    }

    /// <summary>The more lines pass, the faster it plays.</summary>
    public void PlayLinePass(Node airplane, int lines)
    {
        var position = new Vector2(board.FromScreen(airplane.ScreenPosition).X, BrickMissilePlusManager.Height);
        var effect = Keep(Factory.CreateVisualEffect_BallPlusMissile(position, board));
        effect?.Node.Z = -150;
        effect?.ChangeTime(lines * 0.2f);
        world.SoundManager.PlayEffect(EffectType.sound_brick_missileplus);
    }

    /// <summary>Sends the effects that are still playing back to their pools.</summary>
    public void ReleaseAll()
    {
        foreach (var lease in m_thisturn_useeffect.Values)
            lease.Copy?.Destroy();
        m_thisturn_useeffect.Clear();
    }

    private static Vector2 RowPlace(float y) => new(0, y);

    private static Vector2 ColumnPlace(float x) => new(x, BlastTemplates.effect_XYAttack1_YPos);

    private static Vector2 CentreOf(Brick brick) =>
        brick.Node.WorldPosition + new Vector2((brick.Kind.Span - 1) * BoardGrid.Pitch / 2);

    private T? Play<T>(string name, Vector2 position) where T : Effect => Play<T>(name, position, pos_local: false, _temppanel);

    private T? Keep<T>(T? effect) where T : Effect
    {
        if (effect is not null)
            m_thisturn_useeffect[effect] = new(effect);
        return effect;
    }

    private void PlayBlast(string name, Vector2 place) =>
        Keep(Factory.CreateNonVisualEffect(name, place, pos_local: false, _temppanel));

    private void PlayLineBlast(string name, Vector2 place)
    {
        PlayBlast(name, place);
        world.SoundManager.PlayEffect(EffectType.sound_Block_X, 0.1f);
    }

    /// <summary>A beam takes the place of the last one on its line, or a stream of balls would white the line out.</summary>
    private void PlayBeam(string name, Vector2 place)
    {
        beams.GetValueOrDefault((name, place)).Copy?.Destroy();
        if (Keep(Factory.CreateNonVisualEffect(name, place, pos_local: false, board)) is not { } beam)
            return;
        beam.Node.Z = BeamZ;
        beams[(name, place)] = new(beam);
    }
}
