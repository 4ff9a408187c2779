namespace Vavire.Engine;

/// <summary>Named groups of nodes. Cameras and physics queries choose among them by a mask of one bit a layer.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int All = ~0;

    /// <summary>
    /// Numbers from here up are not handed out by name: a program fixes them in its code for the layers its rules compare
    /// with, since a named layer's number depends on which part of the program named it first.
    /// </summary>
    public const int FirstFixed = 24;

    const int Limit = FirstFixed;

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
