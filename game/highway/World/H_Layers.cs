namespace Vavire.Game;

/// <summary>The layers by which things on the highway tell what they have touched.</summary>
public static class H_Layers
{
    public static readonly int car = Layers.Named("H_Car");
    public static readonly int roadBlock = Layers.Named("H_RoadBlock");
}
