namespace Plinkora.Tools;

/// <summary>Pairs of measurements, taken back to back, so that whatever else the machine does slows both sides.</summary>
internal sealed class Comparison
{
    private readonly List<(double Subject, double Baseline)> pairs = [];

    public int Count => pairs.Count;
    public double Subject => pairs.ConvertAll(pair => pair.Subject).Median();
    public double Baseline => pairs.ConvertAll(pair => pair.Baseline).Median();
    public double Ratio => pairs.ConvertAll(pair => pair.Subject / pair.Baseline).Median();

    /// <summary>The sides take turns at going first.</summary>
    public void Take(Func<double> subject, Func<double> baseline)
    {
        double? early = Count % 2 == 0 ? baseline() : null;
        pairs.Add((subject(), early ?? baseline()));
    }
}
