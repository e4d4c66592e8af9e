namespace Plinkora.Gameplay;

/// <summary>
/// Up to three brick contacts of one cast. Taken one by one they would bounce the ball off the seams and corners between
/// neighbours, so they are gathered here and ruled on together.
/// </summary>
public struct CombineCast
{
    // The third brick only locates the pocket of an L; it never takes a hit.
    private Vector2 pos_3;

    public Contact First { get; private set; }

    public Contact Second { get; private set; }

    /// <summary>How many slots are filled.</summary>
    public int Count { get; private set; }

    /// <summary>The contacts of a flying ball's step from a position.</summary>
    public static CombineCast OfStep(ReadOnlySpan<CastHit> hits, Vector2 ballpos)
    {
        CombineCast contacts = default;
        foreach (ref readonly var hit in hits)
        {
            if (hit.Node.Tag == Tags.Brick && (contacts.Count < 2 || hits.Length == 3))
                contacts.Add(Contact.Of(hit), ballpos);
        }
        return contacts;
    }

    /// <summary>The contacts at the first thing that a long cast meets. A wall in front of every brick stands alone.</summary>
    public static CombineCast OfAim(ReadOnlySpan<CastHit> hits, float radius)
    {
        const float SameFraction = 0.02f;

        CombineCast contacts = default;
        foreach (ref readonly var hit in hits)
        {
            if (hit.Node.Tag == Tags.Wall && contacts.Count == 0)
            {
                contacts.Add(Contact.Of(hit), hit.Centroid);
                break;
            }

            var first = contacts.Count == 0 ? hit : contacts.First.info;
            var tooFar = first.Distance != 0 && hit.Distance > first.Distance + radius;
            if (hit.Node.Tag == Tags.Brick && !tooFar && hit.Fraction - first.Fraction <= SameFraction)
                contacts.Add(Contact.Of(hit), first.Centroid);
        }
        return contacts;
    }

    /// <summary>Fills the next slot. A third brick arranges an L so that the first two slots hold its ends.</summary>
    public void Add(in Contact contact, Vector2 ballpos)
    {
        if (Count == 0)
            (First, Count) = (contact, 1);
        else if (Count == 1)
            (Second, Count) = (contact, 2);
        else if (Count == 2)
            AddThird(contact, ballpos);
    }

    public readonly Ruling Resolve(Vector2 direction, BallSize size)
    {
        if (Count < 2 || !First.IsOneCell || !Second.IsOneCell)
            return default;
        if (PairCode.CheckDistance(First, Second) is { } pair)
            return SeamRules.BallGroupCheck_Part(pair, First, Second, direction, size);
        return Count == 3 ? CornerRules.BallGroupCheck_Part0(First, Second, pos_3, direction, size) : default;
    }

    /// <summary>The bricks that a bounce damages, in order. A step's nearest brick is hit even if a wall comes first.</summary>
    public readonly (Brick? Lead, Brick? Follower) BricksHit(in Ruling ruling, Brick? touched) => ruling switch
    {
        { IsMerged: true, hitorder: 0 } => (touched, null),
        { hitorder: 2 } => (Second.brick, ruling.IsMerged ? First.brick : null),
        _ => (First.brick, ruling.IsMerged ? Second.brick : null),
    };

    private void AddThird(in Contact third, Vector2 ballpos)
    {
        switch (CornerRules.BrickCheckCount3(First.pos, Second.pos, third.pos, ballpos))
        {
            case 3:
                (Second, Count) = (default, 1);
                break;
            case 2:
                (pos_3, First, Second, Count) = (First.pos, Second, third, 3);
                break;
            case 1 when PairCode.AreNeighbours(First.pos, Second.pos):
                (pos_3, Second, Count) = (Second.pos, third, 3);
                break;
            case 1:
                (pos_3, Count) = (third.pos, 3);
                break;
        }
    }
}
