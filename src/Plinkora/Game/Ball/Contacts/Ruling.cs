namespace Plinkora.Gameplay;

/// <summary>What a seam or corner rule makes of contacts with several bricks at once. The default changes nothing.</summary>
/// <param name="newhitnormal">The normal to bounce off.</param>
/// <param name="hitorder">The slot that leads, 1 or 2, or 0 for neither.</param>
/// <param name="use_combine_case">Two bricks act as one face, and both take the hit.</param>
/// <param name="use_combine_case_three">The ball is in the corner of three bricks, and both ends take the hit.</param>
public readonly record struct Ruling(
    Vector2 newhitnormal, int hitorder, bool use_combine_case = false, bool use_combine_case_three = false)
{
    public bool IsMerged => use_combine_case || use_combine_case_three;

    /// <summary>Follows one slot's own normal; slot 0 is neither.</summary>
    public static Ruling Pick(int slot, in Contact first, in Contact second) =>
        slot == 0 ? default : new(slot == 1 ? first.info.Normal : second.info.Normal, slot);
}
