namespace Vavire.Game;

/// <summary>Asks the world-time service what time it is, so that the timers don't depend on the device's clock.</summary>
public static class WorldTimeClient
{
    static readonly RequestQueue requests = new();

    /// <summary>
    /// Asks, and gives a routine the wait for the outcome. When no time comes the wait ends without a call back.
    /// </summary>
    public static Wait fetch(string endpoint, Action<DateTimeOffset> onTime)
    {
        bool isOver = false;
        requests.send(
            new WebRequest(HttpMethod.Get, endpoint),
            (_, body) => RequestQueue.parse<Answer>(body).datetime,
            time =>
            {
                isOver = true;
                onTime(time);
            },
            failure =>
            {
                isOver = true;
                Log.Warning($"Failed to get the world time. Error: {failure.report}");
            });
        return Wait.Until(() => isOver);
    }

    sealed record Answer(DateTimeOffset datetime);
}
