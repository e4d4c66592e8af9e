/*
 * Adds an inclusive range check to an integer option: a value outside it becomes a parse error
 * that names both limits.
 */
using System.CommandLine;

namespace Plinkora.Tools;

internal static class OptionLimits
{
    public static Option<int> AcceptRange(this Option<int> option, int least, int most)
    {
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is var value && (value < least || value > most))
                result.AddError($"{option.Name} must be from {least} to {most}.");
        });
        return option;
    }
}
