using System.Globalization;

namespace Vavire.Game;

/// <summary>Fetches the world time for the cash-out's cooldown, and offers it as text.</summary>
public sealed class TimeManger : Component
{
    public string serverTimeEndpoint = OnlineSettings.current.serverTimeEndpoint;

    public static TimeManger? sharedInstance { get; private set; }

    /// <summary>The last time received; null until one has been.</summary>
    public DateTimeOffset? serverTime { get; private set; }

    /// <summary>The last time received as its date and its time of day, with one blank between them.</summary>
    public string _timeData { get; private set; } = "";

    public string _currentDate { get; private set; } = "";

    public string _currentTime { get; private set; } = "";

    /// <summary>Asks for the time. A routine yields the result to wait for the outcome.</summary>
    public Wait getMyTime() => WorldTimeClient.fetch(serverTimeEndpoint, time =>
    {
        serverTime = time;
        _timeData = time.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);
        string[] parts = _timeData.Split(' ');
        (_currentDate, _currentTime) = (parts[0], parts[1]);
    });

    /// <summary>The date's eight digits as one number, so that a later day is a larger one.</summary>
    public int getCurrentDateNow() => int.Parse(_currentDate.Replace("/", ""), CultureInfo.InvariantCulture);

    protected override void OnCreate() => sharedInstance ??= this;

    protected override void OnStart()
    {
        Log.Info("TimeManager script is Ready.");
        getMyTime();
    }
}
