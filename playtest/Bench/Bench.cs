using System.Text.Json;

namespace Vavire.Playtest;

/// <summary>Measures the real game's speed and memory, and prints them as one line of JSON. It needs a display.</summary>
public static class Bench
{
    public static int Run()
    {
        Figures figures = [];
        figures.Record("first_frame_ms", StartBench.FirstFrameMilliseconds());

        // Before the headless runs, whose copies of the game would count as its memory.
        using (var window = new WindowBench(figures))
            window.Run();
        SimulationBench.Run(figures);
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return 0;
    }
}

/// <summary>The results by name, in the order in which they were measured.</summary>
sealed class Figures : OrderedDictionary<string, double>
{
    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    public void Record(string name, double value, string remark = "")
    {
        this[name] = Math.Round(value, value < 10 ? 3 : 1);
        Console.Error.WriteLine($"{name,-16}{this[name],10}  {remark}");
    }
}
