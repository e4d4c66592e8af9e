namespace Plinkora.Data;

/// <summary>One direction of the save record's encodings, so that the order of its fields is written down once.</summary>
internal interface IRecordFields
{
    /// <summary>One byte.</summary>
    void Flag(ref bool value);

    /// <summary>Four bytes, little-endian.</summary>
    void Int(ref int value);

    /// <summary>An int that counts the UTF-8 bytes, then those.</summary>
    void Text(ref string value);

    /// <summary>An int that counts the pairs, then each stage and its stars.</summary>
    void Stars(List<StageStar> stars);
}
