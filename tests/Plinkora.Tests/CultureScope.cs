using System.Globalization;

namespace Plinkora.Tests;

/// <summary>Runs a test under a culture; the empty name is the invariant one.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo former = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = former;
}
