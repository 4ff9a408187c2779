/*
 * Plays the career mission by mission until unlockedMission reaches Missions. Each pass of the
 * loop in Play does one thing: it pictures a lesson not seen before, lets the crew fight, or has
 * GoOn press a way towards the next fight. Endless is a separate run from the title screen. Both
 * read the running lesson through Lesson, which is null unless a tutorial is under way.
 */
namespace Vavire.Playtest;

/// <summary>A new player's first missions, with a picture of each step of the tutorial that comes up in them.</summary>
static class TutorialTour
{
    const int Missions = 8;
    const float ReadingTime = 0.7f, Thinking = 0.5f, LongestCareer = 3600;

    public static void Play(Playthrough game)
    {
        var crew = new Crew(PlayerSkill.Skilled);
        var seen = new HashSet<TutorialType>();
        game.ToTitle().SnapScreen("title");
        while (GameData.unlockedMission < Missions)
        {
            if (Time.RealNow > LongestCareer)
                throw game.Failure("The first missions do not come to an end.");
            // Add is true only the first time, so a lesson already pictured falls through and gets
            // played.
            if (Lesson is { } lesson && seen.Add(lesson))
                game.Wait(ReadingTime).Snap($"{(int)lesson:00}-{Caption.Of(lesson)}");
            else if (Crew.IsNeeded)
                game.PlayUntil(crew.Act, () => Lesson is { } next && !seen.Contains(next), seconds: 10).Step();
            else
                game.GoOn();
        }
    }

    /// <summary>The lesson that the title screen gives once the endless modes open.</summary>
    public static void Endless(Playthrough game)
    {
        game.ToTitle();
        foreach (var lesson in new[] { TutorialType.PRESS_ENDLESS_MODE_BUTTON, TutorialType.ENTER_MODE_SELECT })
        {
            new TutorialFollower().FollowUntil(game, () => Lesson == lesson);
            game.Wait(ReadingTime).Snap($"{(int)lesson:00}-{Caption.Of(lesson)}");
        }
    }

    static TutorialType? Lesson =>
        TutorialController.instance is { tutorialState: TutorialController.TutorialState.TUTORIAL_ING } tutorial
            ? tutorial.currentTutorialType
            : null;

    /// <summary>Presses whatever leads on to the next mission.</summary>
    static void GoOn(this Playthrough game)
    {
        game.Answered().ClosePanels();
        // The chapter caption is one above the count: with 3 unlocked, "4" is tapped. A result
        // screen gets no tap until its animation has ended.
        if (Playthrough.CurrentScreen is UILottery { state: UILottery.State.CAN_ROTATED })
            game.Drag(new(450, 450), new(750, 450));
        else if (Playthrough.CurrentScreen is UIChapter)
            game.Tap($"{GameData.unlockedMission + 1}");
        else if (Playthrough.CurrentScreen is not UIGameComplete || HasResultEnded)
            game.TapFirstOf("STORY", "CLAIM", "NEXT", "PLAY", "RETRY", "CANCEL", "BACK");
        // The result is ignored: when no fight starts, the time spent here still brings
        // LongestCareer nearer, so a stuck game ends in a failure.
        game.TryUntil(() => Crew.IsNeeded, Thinking);
    }

    static bool HasResultEnded => GameStateController.instance?.hasResultAnimOver ?? H_GameStateController.instance.hasResultAnimOver;

    static void TapFirstOf(this Playthrough game, params string[] names)
    {
        // The order of the names is their priority: with NEXT and BACK both live, NEXT is tapped.
        // With none live nothing happens.
        if (names.Select(Playthrough.FindButton).FirstOrDefault(button => button != null) is { } first)
            game.Tap(first);
    }
}
