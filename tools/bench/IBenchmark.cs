namespace Kiln.Tools;

/// <summary>A family of measurements. <c>tools bench</c> finds every class that implements this.</summary>
interface IBenchmark
{
    /// <summary>What selects it on the command line.</summary>
    string Name { get; }

    IEnumerable<Measurement> Measure();
}
