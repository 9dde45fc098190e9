namespace Quorble.Benchmarks;

/// <summary>Saving a category of 2,000 level records may cost at most twice a bare flushed write and rename.</summary>
[MemoryDiagnoser]
public class DataStoreBenchmarks
{
    private const string Category = "benchmark";

    private byte[] _stored = [];
    private string _barePath = "";

    [GlobalSetup]
    public void Fill()
    {
        _ = Headless.Driver;
        for (var level = 1; level <= 2000; level++)
            QV_Data.SetString(Category, StoredValue.From(level), "0,1,0|3,0,0,2|17,18,23,22;9,10,15");
        QV_Data.Save(Category);
        _stored = Storage.Data.ReadBytes(Category + ".jsn")!;
        _barePath = Storage.Data.Resolve("bare");
    }

    [Benchmark(Baseline = true)]
    public void BareWriteAndRename()
    {
        using (var file = new FileStream(_barePath + ".new", FileMode.Create, FileAccess.Write, FileShare.Read, 0))
        {
            file.Write(_stored);
            file.Flush(flushToDisk: true);
        }

        File.Move(_barePath + ".new", _barePath, overwrite: true);
    }

    [Benchmark]
    public void SaveCategory() => QV_Data.Save(Category);

    /// <summary>The dearest read, through the A/B group and both layers. It must allocate nothing.</summary>
    [Benchmark]
    public int ReadParameter() => QV_Data.GetInt(QV_Data.CATEGORY_APPPARAMS, "rv_reward");
}
