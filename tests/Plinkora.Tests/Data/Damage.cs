using CsCheck;

namespace Plinkora.Tests;

internal static class Damage
{
    /// <summary>Sound bytes cut, padded, or overwritten somewhere with noise or with a huge count.</summary>
    public static Gen<byte[]> Of(byte[] sound)
    {
        var noise = Gen.OneOf(Gen.Byte.Array[1, 12], Gen.Const<byte[]>([0xFF, 0xFF, 0xFF, 0x7F]));
        return Gen.Select(Gen.Int[0, sound.Length], noise, Gen.Bool, (at, bytes, cut) =>
            sound[..at].Concat(bytes).Concat(cut ? [] : sound.Skip(at + bytes.Length)).ToArray());
    }
}
