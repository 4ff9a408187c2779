namespace Vavire.Playtest;

/// <summary>Which mission to play next: the newest, unless its chapter wants more stars than the player has.</summary>
sealed class Itinerary(CareerOptions options, IReadOnlyList<Attempt> attempts)
{
    /// <summary>The mission, counted from 1, that the player could not win or find the stars for.</summary>
    public int? GaveUpAt { get; private set; }

    /// <summary>The profile as it was before the first attempt at each mission, and after the last.</summary>
    public List<CareerProfile> Milestones { get; } = [];

    public bool HasPlayed => attempts.Count > 0;

    /// <summary>How often the player will have a go at one mission.</summary>
    int Patience => options.Player == PlayerSkill.Idle ? 1 : 8;

    /// <summary>The index of the next mission; null when there is nothing more that the player can or should play.</summary>
    public int? Next()
    {
        int newest = GameData.unlockedMission;
        bool isDone = newest >= options.Last;
        int? next = isDone ? null : IsBarred(newest) ? BestReplay(newest) : TriesAt(newest) < Patience ? newest : null;

        if ((isDone || next == newest) && Milestones.LastOrDefault()?.Mission != newest + 1)
        {
            Milestones.Add(CareerProfile.Capture());
        }

        if (next is null && !isDone)
        {
            GaveUpAt = newest + 1;
        }

        return next;
    }

    static bool IsBarred(int mission) =>
        GameData.missionStarList.Sum() < GameController.chapterUnlockNeedStarCount[mission / GameController.CHAPTER_MISSION_AMOUNTS];

    /// <summary>Of the missions with a star still to give, the least tried; of those the earliest, which is the easiest by now.</summary>
    int? BestReplay(int newest) => Enumerable.Range(0, newest)
        .Where(mission => GameController.getMissionStar(mission) < GameController.MAX_MISSION_STARS && TriesAt(mission) < Patience)
        .OrderBy(TriesAt)
        .Cast<int?>()
        .FirstOrDefault();

    int TriesAt(int mission) => attempts.Count(attempt => attempt.Mission == mission + 1);
}
