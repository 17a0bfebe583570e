namespace Quillbrook.Dev.Bench;

/// <summary>Measures something against its target. Benchmarks are found by reflection and run one after the other.</summary>
public interface IBenchmark
{
    IEnumerable<Measurement> Run();
}
