/*
 * Counts down a day against the world time and keeps its end in the preferences, so that a restart
 * resumes it. At the start the time is fetched, the stored day loaded, and a day requested
 * meanwhile begun. SetTime stores a new end, then fetches the time again before load sets
 * StartNow, which lets OnUpdate count. When the time runs out, OnUpdate clears the stored running
 * flag.
 */
using System.Globalization;

namespace Vavire.Game;

/// <summary>Counts down one day by the world time, across restarts.</summary>
public sealed class DayChecker : Component
{
    public const string TARGET_DATE_KEY = "TargetDate";

    const string RUNNING_KEY = "TimeStartNow";

    public float dayDurationInSeconds = 86400;
    public string serverTimeEndpoint = OnlineSettings.current.serverTimeEndpoint;
    public Label remainingTimeText = null!;

    DateTimeOffset targetDate;
    /// <summary>
    /// World time minus this machine's clock: if the world says 12:02 and the clock 12:00, it is
    /// two minutes, which synchronisedNow adds to each reading.
    /// </summary>
    TimeSpan timeOffset;
    /// <summary>
    /// Starts at a value that no remaining time gives, so the first counted frame writes the label.
    /// After that the text is rebuilt only when the whole second changes: 3599.8 and 3599.1 both
    /// count as 3599 and show 00:59:59.
    /// </summary>
    long secondsShown = -1;
    bool hasAskedTheTime;
    bool isDayDue;

    public bool StartNow { get; private set; }

    /// <summary>A day is being counted, or one is stored and the world time has yet to say whether it is over.</summary>
    public bool isPending => Preferences.GetInt(RUNNING_KEY) == 1;

    DateTimeOffset synchronisedNow => Time.Calendar() + timeOffset;

    public void SetTime()
    {
        // Counted from this machine's clock, a day begun before the world time is known could end at any moment.
        if (!hasAskedTheTime)
        {
            // Remembered for begin, which calls SetTime once the fetch is over.
            isDayDue = true;
            return;
        }

        targetDate = synchronisedNow.AddSeconds(dayDurationInSeconds);
        SaveTargetDate();
    }

    public void ClearRemainingTimeText() => remainingTimeText.Text = "";

    protected override void OnStart() => Run(begin());

    protected override void OnUpdate()
    {
        if (!StartNow)
        {
            return;
        }

        var left = targetDate - synchronisedNow;
        if (left <= TimeSpan.Zero)
        {
            Log.Info("The day is over!");
            Preferences.SetInt(RUNNING_KEY, 0);
            StartNow = false;
            ClearRemainingTimeText();
        }
        else if (secondsShown != (long)left.TotalSeconds)
        {
            secondsShown = (long)left.TotalSeconds;
            remainingTimeText.Text = $"Next day in: {left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
        }
    }

    IEnumerable<Wait> begin()
    {
        yield return synchronise();
        hasAskedTheTime = true;
        load();
        // A requested day takes precedence over a stored one, whose end SetTime overwrites.
        if (isDayDue)
        {
            SetTime();
        }
        else if (!StartNow)
        {
            remainingTimeText.Text = "*You can Cash Out once in a day.";
        }
    }

    IEnumerable<Wait> CheckAgain()
    {
        yield return synchronise();
        load();
    }

    void SaveTargetDate()
    {
        // The round-trip format keeps the UTC offset, so load gets back the same instant whatever
        // the machine's culture or time zone.
        Preferences.SetString(TARGET_DATE_KEY, targetDate.ToString("O", CultureInfo.InvariantCulture));
        Preferences.SetInt(RUNNING_KEY, 1);
        Preferences.Save();
        Run(CheckAgain());
    }

    Wait synchronise() => WorldTimeClient.fetch(serverTimeEndpoint, time => timeOffset = time - Time.Calendar());

    void load()
    {
        // Text that is empty or can't be parsed leaves targetDate as it was.
        if (DateTimeOffset.TryParse(Preferences.GetString(TARGET_DATE_KEY), CultureInfo.InvariantCulture, out var stored))
        {
            targetDate = stored;
        }

        StartNow = isPending;
    }
}
