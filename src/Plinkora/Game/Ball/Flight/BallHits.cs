/*
 * Turns a ball's contacts into damage, sparks, sounds and pickup effects. Damage dealt, directly
 * or through a line pickup, sets the ball's StepsWithoutDamage back to zero. Spread and line
 * pickups are remembered in touchedItems when hit, until the list is either destroyed with its
 * items or merely forgotten.
 */
using Plinkora.App;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>What a flying ball does to the bricks, walls and pickups that it touches.</summary>
public sealed class BallHits(World world, Blasts blasts, TurnEffects effects, Action onBallPickedUp)
{
    /// <summary>How far a wall's spark may lie from the contact, in world units.</summary>
    private const float movefloat = 0.01f;

    // Spread and line pickups work all volley long, and leave the board after it.
    private readonly List<Lease<Item>> touchedItems = [];

    public void CheckHit(Ball ball, Brick? brick)
    {
        // A contact without a brick, or a hit for which Damage returns false, leaves the ball's
        // step count as it is and shows no effect.
        if (brick is null || !brick.Damage(ball.ballattackpoint))
            return;
        ball.StepsWithoutDamage = 0;
        effects.PlayDamageEffect(brick);
    }

    public void BallHitEffect(Vector2 hitpoint)
    {
        // Next excludes its upper bound, so each axis gets -1, 0 or 1; a draw of (1, -1) moves the
        // spark by (0.01, -0.01).
        var scatter = new Vector2(world.DecorRandom.Next(-1, 2), world.DecorRandom.Next(-1, 2));
        effects.PlayWallSpark(hitpoint + scatter * movefloat);
    }

    public void OnBallTouchItem(Ball ball, Item item)
    {
        switch (item.GetItemType())
        {
            // PlayAni runs in the guard, for ball pickups only; when it returns false no other
            // case matches, so nothing is counted or played.
            case ItemType.Ball when item.PlayAni():
                onBallPickedUp();
                world.SoundManager.PlayEffect(EffectType.sound_p_up);
                break;
            case ItemType.Spread:
                Use(item);
                break;
            case ItemType.HorizontalDamage or ItemType.VerticalDamage or ItemType.HoriVerticalDamage:
                Use(item);
                AttackLines(ball, item);
                break;
        }
    }

    public void DestroyTouchedItems()
    {
        foreach (var item in touchedItems)
            item.Copy?.Destroy();
        touchedItems.Clear();
    }

    public void ForgetTouchedItems() => touchedItems.Clear();

    private void Use(Item item)
    {
        item.Pulse();
        var touched = new Lease<Item>(item);
        // A pickup can be hit many times in a volley but is listed once.
        if (!touchedItems.Contains(touched))
            touchedItems.Add(touched);
    }

    private void AttackLines(Ball ball, Item item)
    {
        var at = item.Node.WorldPosition;
        var damaged = false;
        // Each test excludes only the opposite direction, so HoriVerticalDamage passes both and
        // strikes row and column.
        if (item.GetItemType() != ItemType.VerticalDamage)
        {
            damaged |= blasts.StrikeRow(at.Y, ball.ballattackpoint);
            effects.PlayRowBeam(at.Y);
        }
        if (item.GetItemType() != ItemType.HorizontalDamage)
        {
            damaged |= blasts.StrikeColumn(at.X, ball.ballattackpoint);
            effects.PlayColumnBeam(at.X);
        }
        if (damaged)
            ball.StepsWithoutDamage = 0;
        world.SoundManager.PlayEffect(EffectType.sound_Item_X, 0.1f);
    }
}
