namespace Vavire.Game;

/// <summary>
/// The layers by which things on the highway tell what they have touched ("H_Car" and "H_RoadBlock"). Their numbers are
/// fixed, not named at first use, so that they are the same whichever mode ran first.
/// </summary>
public static class H_Layers
{
    public const int car = Layers.FirstFixed;
    public const int roadBlock = Layers.FirstFixed + 1;
}
