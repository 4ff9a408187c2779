/*
 * Turns what is on screen into a list of attempts, and writes each one out as it is added. Watch
 * has to be called once per frame, since it adds up playing time from frame lengths. A briefing
 * screen arms the scorer and Record disarms it, so a result that stays up for many frames is noted
 * once.
 */
namespace Vavire.Playtest;

/// <summary>Looks over the player's shoulder, and notes each attempt when its result screen comes up.</summary>
sealed class Scorer(TextWriter output)
{
    /// <summary>Seconds from one result to the next, shopping and all, beyond which the game or the player is stuck.</summary>
    const float LongestMission = 600, LongestEndlessRun = 3600;

    /// <summary>
    /// Counted from 1, with 0 for an endless run. It keeps its value until the next briefing.
    /// </summary>
    int mission;
    bool isBriefed;
    float seconds;
    /// <summary>
    /// Starts at the scorer's creation, so the first time limit runs from there.
    /// </summary>
    float lastResult = Time.RealNow;

    public List<Attempt> Attempts { get; } = [];

    public bool IsStuck => Time.RealNow - lastResult > (IsEndless ? LongestEndlessRun : LongestMission);

    static bool IsEndless => GameController.gameMode != GameMode.CAREER;

    /// <summary>Takes one frame's look.</summary>
    public void Watch()
    {
        // Only fighting and driving count here, while IsStuck also counts the time spent in menus.
        if (GunnerPilot.IsFighting || HighwayPilot.IsDriving)
        {
            seconds += Time.Delta;
        }

        switch (Playthrough.CurrentScreen)
        {
            case UIPrepare:
                (isBriefed, mission) = (true, IsEndless ? 0 : GameData.currentMission + 1);
                break;
            case UIGameComplete result when isBriefed:
                Record(Outcome.Won, result.starCount, MissedTasks(result.uiGetter));
                break;
            case UIGameFailed result when isBriefed:
                Record(Outcome.Lost, stars: 0, result.isShowWaves ? $"wave {result.currentWaves}" : Distance());
                break;
        }
    }

    /// <summary>
    /// Needs no briefing, and restarts the time limit as any other result does.
    /// </summary>
    public void RecordStuck(string where) => Record(Outcome.Stuck, stars: 0, where);

    void Record(Outcome outcome, int stars, string remark)
    {
        // Health is a share of the full amount on the highway: 30 left of 120 gives 0.25. With
        // neither match present, both values are 0.
        var (health, coins) = GameStateController.instance is { } match ? (Battlefield.HealthLeft, match.moneyAdd)
            : H_GameStateController.instance is { } run ? ((float)H_Car.instance.healthCollision / H_Car.instance.originHealthCollsion, run.moneyAdd)
            : (0, 0);
        bool isGunner = GameStateController.instance is not null;
        Attempts.Add(new Attempt(mission, isGunner, outcome, stars, seconds, health, coins, GameData.money, Shelves.DescribeEquipped(), remark));
        output.WriteLine(Attempts[^1]);
        (isBriefed, seconds, lastResult) = (false, 0, Time.RealNow);
    }

    /// <summary>
    /// Names and stars are paired by position, and a task is missed when its star shows the
    /// disabled picture. The text is empty if none was missed.
    /// </summary>
    static string MissedTasks(UIGameCompleteGetter result) => string.Join(", ", result.txtTaskNames.Zip(result.imgTaskStars)
        .Where(task => task.Second.Art == result.texStarDisable)
        .Select(task => $"missed: {task.First.text.Trim()}"));

    static string Distance() => H_Taximeter.instance is { } meter ? $"at {meter.distance:F0} m" : "";
}
