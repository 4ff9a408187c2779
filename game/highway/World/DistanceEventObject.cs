/*
 * Holds one countdown of road distance together with its callback; the owner feeds it movement
 * through isReady, invokes onDistance itself and calls reset to start the next stretch.
 */
namespace Vavire.Game;

/// <summary>An alarm that counts road distance down instead of time.</summary>
public sealed class DistanceEventObject(
    DistanceEventObject.DistanceEvent onDistance,
    float distance,
    bool isOnceNotify,
    DistanceEventObject.GetNextDistanceMethod? getNextDistance = null)
{
    public delegate void DistanceEvent();

    public delegate float GetNextDistanceMethod();

    public readonly DistanceEvent onDistance = onDistance;
    public readonly GetNextDistanceMethod? getNextDistance = getNextDistance;
    public readonly bool isOnceNotify = isOnceNotify;
    public readonly float originDistance = distance;
    public float distanceFlag = distance;
    public bool enabled = true;

    /// <summary>An event that draws every distance anew, the first one too.</summary>
    public static DistanceEventObject repeating(DistanceEvent onDistance, GetNextDistanceMethod getNextDistance) =>
        new(onDistance, getNextDistance(), isOnceNotify: false, getNextDistance);

    /// <summary>
    /// Ready only below zero: from 10, moves of 5, 5 and 1 give false, false, true. It then stays
    /// ready until reset, which drops any overshoot. While disabled, the distance stands still.
    /// </summary>
    public bool isReady(float deltaMove)
    {
        if (!enabled)
        {
            return false;
        }

        distanceFlag -= deltaMove;
        return distanceFlag < 0;
    }

    public void reset() => distanceFlag = getNextDistance?.Invoke() ?? originDistance;
}
