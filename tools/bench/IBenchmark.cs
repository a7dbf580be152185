namespace Kiln.Tools;

/// <summary>A family of measurements. <c>tools bench</c> finds every class that implements this.</summary>
interface IBenchmark
{
    /// <summary>What the names of its measurements begin with, and what selects it on the command line.</summary>
    string Name { get; }

    IEnumerable<Measurement> Measure();
}
