namespace Vavire.Game;

/// <summary>Asks the world-time service what time it is, so that the timers don't depend on the device's clock.</summary>
public static class WorldTimeClient
{
    private static readonly RequestQueue requests = new();

    /// <summary>A routine that waits for the answer. When none comes it ends without calling back.</summary>
    public static IEnumerator fetch(string endpoint, Action<DateTimeOffset> onTime)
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

        while (!isOver)
        {
            yield return null;
        }
    }

    private sealed record Answer(DateTimeOffset datetime);
}
