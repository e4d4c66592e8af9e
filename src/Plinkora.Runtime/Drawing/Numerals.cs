using System.Globalization;

namespace Plinkora.Runtime;

/// <summary>Numbers as decimal text after a fixed prefix, remembered so that a changing counter makes no garbage.</summary>
public sealed class Numerals(string prefix)
{
    // Threads may race to fill a slot; they fill it with equal texts.
    private readonly string?[] texts = new string?[10_000];

    /// <summary>Written out in advance, since hit points run through thousands of numbers in one volley.</summary>
    public static Numerals Plain { get; } = new Numerals("").Filled();

    public string this[int number] => (uint)number < texts.Length ? texts[number] ??= Format(number) : Format(number);

    private Numerals Filled()
    {
        for (var number = 0; number < texts.Length; number++)
            texts[number] = Format(number);
        return this;
    }

    private string Format(int number) => prefix + number.ToString(CultureInfo.InvariantCulture);
}
