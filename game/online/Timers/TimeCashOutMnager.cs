/*
 * Holds the cash-out button back after a claim and shows the wait on a label and a progress bar.
 * rewardClicked marks the state preference; checkTime then waits for TimeManger's world time, and
 * updateTime turns the mark into a start time and day, or judges the stored ones. On the start day
 * _configTimerSettings sets up two countdowns, which OnUpdate runs down by the frame time. Neither
 * countdown releases the button by itself: when one runs out, the world time is asked for again
 * and decides.
 */
using System.Globalization;

namespace Vavire.Game;

/// <summary>
/// Keeps the cash-out button off once the day's cap is reached, until the next calendar day or the end of a cooldown,
/// both by the world time.
/// </summary>
public sealed class TimeCashOutMnager : Component
{
    const string STANDBY = "Standby";
    const float RECHECK_SECONDS = 30;

    public Label timeLabel = null!;
    public MyButton timerButton = null!;
    public Picture _progress = null!;
    public int hours;
    public int minutes;
    public int seconds;

    /// <summary>The preference with the state: empty, "Standby", or the time of day at which the cooldown began.</summary>
    public string DataName = "cashOutTime";

    /// <summary>The preference with the day on which it began.</summary>
    public string DataName_2 = "cashOutDay";

    TimeSpan _remainingTime;
    TimeSpan untilMidnight;
    bool _timerIsReady;
    long secondsShown = -1;

    public static TimeCashOutMnager? instance { get; private set; }

    public string Timeformat { get; private set; } = "";

    TimeSpan _endTime => new(hours, minutes, seconds);

    /// <summary>Hours, minutes and seconds; from a day up, days, hours and minutes.</summary>
    public static string format(TimeSpan left) => left.Days > 0
        ? $"{left.Days:D2}:{left.Hours:D2}:{left.Minutes:D2}"
        : $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";

    public void rewardClicked()
    {
        Log.Info("==> Claim Button Clicked");
        // The start time isn't known until the world time arrives. The mark stays if none can be
        // had, so the next successful check begins the cooldown.
        Preferences.SetString(DataName, STANDBY);
        startTimeCheck();
    }

    protected override void OnStart()
    {
        instance = this;
        if (Preferences.GetString(DataName).Length == 0)
        {
            Log.Info("==> Enableing button");
            enableButton();
        }
        else
        {
            startTimeCheck();
        }
    }

    protected override void OnUpdate()
    {
        if (!_timerIsReady)
        {
            return;
        }

        var frameTime = TimeSpan.FromSeconds(Time.Delta);
        _remainingTime -= frameTime;
        untilMidnight -= frameTime;
        if (_remainingTime > TimeSpan.Zero && untilMidnight > TimeSpan.Zero)
        {
            showCountdown();
        }
        else
        {
            Log.Info("==> Validating time to make sure no speed hack!");
            startTimeCheck();
        }
    }

    void startTimeCheck() => Run(checkTime(TimeManger.sharedInstance!));

    IEnumerable<Wait> checkTime(TimeManger clock)
    {
        // Stops OnUpdate from counting, and from asking again, while this check waits.
        _timerIsReady = false;
        disableButton();
        // disableButton writes a label of its own, so this text has to follow it.
        timeLabel.Text = "Checking the time";
        Log.Info("==> Checking for new time");
        yield return clock.getMyTime();

        if (clock.serverTime == null)
        {
            disableButton();
            After(RECHECK_SECONDS, startTimeCheck);
            yield break;
        }

        updateTime(clock);
        Log.Info("==> Time check complete!");
    }

    void updateTime(TimeManger clock)
    {
        int today = clock.getCurrentDateNow();
        int cashOutDay = Preferences.GetInt(DataName_2);
        // Comes before the comparison of days, because a fresh claim still has an older day, or
        // none, stored beside it.
        if (Preferences.GetString(DataName) == STANDBY)
        {
            // Has to be stored before _configTimerSettings reads it back; the mark itself would be
            // read as midnight.
            Preferences.SetString(DataName, clock._currentTime);
            Preferences.SetInt(DataName_2, today);
            Preferences.Save();
            Log.Info("Day had passed - configuring now");
            _configTimerSettings(clock);
        }
        else if (cashOutDay < today)
        {
            Log.Info("Day has passed");
            enableButton();
        }
        else if (cashOutDay > today)
        {
            // A start day later than today leaves the button off, as checkTime set it, with no
            // countdown running.
            Log.Info("error with date");
        }
        else
        {
            Log.Info("Same Day - configuring now");
            _configTimerSettings(clock);
        }
    }

    void _configTimerSettings(TimeManger clock)
    {
        var now = timeOfDay(clock._currentTime);
        // Plain subtraction holds because both times fall on the same day. With 2 hours begun at
        // 10:00:00, a check at 10:30:00 leaves 1:30:00 of cooldown, and 13:30:00 until midnight.
        var elapsed = now - timeOfDay(Preferences.GetString(DataName));
        _remainingTime = _endTime - elapsed;
        untilMidnight = TimeSpan.FromDays(1) - now;
        Log.Info("remainingTime: " + _remainingTime);
        if (elapsed >= _endTime)
        {
            enableButton();
            return;
        }

        disableButton();
        _timerIsReady = true;
        // No count of whole seconds left equals -1, so the first frame of the countdown writes the
        // label.
        secondsShown = -1;
    }

    void showCountdown()
    {
        _progress.Fill = Maths.Clamp01((float)(_remainingTime / _endTime));
        if (secondsShown != (long)_remainingTime.TotalSeconds)
        {
            secondsShown = (long)_remainingTime.TotalSeconds;
            Timeformat = format(_remainingTime);
            timeLabel.Text = $"Come back in {Timeformat} to more Withdrawal";
        }
    }

    void enableButton()
    {
        timerButton.setInteractable(true);
        timeLabel.Text = "*You can Cash Out 200 sats in a day.";
        _progress.Fill = 0;
    }

    void disableButton()
    {
        timerButton.setInteractable(false);
        timeLabel.Text = "Statas: Not ready";
    }

    // A damaged value reads as midnight.
    static TimeSpan timeOfDay(string text) =>
        TimeOnly.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time.ToTimeSpan() : TimeSpan.Zero;
}
