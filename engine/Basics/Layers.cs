namespace Vavire.Engine;

/// <summary>Named groups of nodes. Cameras and physics queries choose among them by a mask of one bit a layer.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int All = ~0;

    const int Limit = 32;

    static readonly List<string> names = ["Default"];

    /// <summary>The number of the layer, which comes to be when it is first named.</summary>
    public static int Named(string name)
    {
        if (!names.Contains(name))
        {
            names.Add(names.Count < Limit ? name : throw new InvalidOperationException($"No room for the layer {name}."));
        }

        return names.IndexOf(name);
    }

    public static int Mask(params ReadOnlySpan<string> layerNames)
    {
        int mask = 0;
        foreach (string name in layerNames)
        {
            mask |= 1 << Named(name);
        }

        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & (1 << layer)) != 0;
}
