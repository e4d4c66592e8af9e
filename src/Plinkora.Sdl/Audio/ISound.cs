namespace Plinkora.Sdl;

/// <summary>A sound as stretches of interleaved 16-bit stereo at the mixer's rate.</summary>
internal interface ISound
{
    /// <summary>
    /// The stretches are asked for in order, and from 0 again for a loop. Null while one is still being decoded, and
    /// empty past the end.
    /// </summary>
    short[]? Stretch(int index);
}
