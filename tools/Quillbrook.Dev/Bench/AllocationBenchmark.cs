namespace Quillbrook.Dev.Bench;

/// <summary>What the two things that happen in every frame of play allocate once the pools are warm.</summary>
public sealed class AllocationBenchmark : IBenchmark
{
    private const int Repeats = 200;

    public IEnumerable<Measurement> Run()
    {
        using var game = TestGame.InLevel(TestGame.EmptyLevel);
        var drawing = DrawController.Current;
        var (drops, strokes) = (0.0, 0.0);

        // The first pass warms the pools, and the second counts.
        for (int pass = 0; pass < 2; pass++)
        {
            drops = BytesPerCall(static i => WaterDrop.Spawn(new Vector2(i * 0.2f, 0), Vector2.UnitY));
            game.Step();
            AppController.Instance.ClearSpawnedObjects();

            game.PressAt(game.ToScreen(Vector2.Zero));
            strokes = BytesPerCall(i => drawing.AddNewLinePoint(Geometry.Direction(i * 3) * (1 + (i * 0.01f))));
            game.Release();
            drawing.ClearLines();
            game.Step();
        }

        return [new("Spawning a drop allocates", drops, "bytes", AtMost: 0), new("Extending a stroke allocates", strokes, "bytes", AtMost: 0)];
    }

    private static double BytesPerCall(Action<int> call)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Repeats; i++)
        {
            call(i);
        }

        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Repeats;
    }
}
