namespace Vavire.Playtest;

/// <summary>The ways about the game that several tours take.</summary>
static class Errands
{
    /// <summary>Long enough for any screen to have finished moving in.</summary>
    public const float Entrance = 0.6f;

    /// <summary>The loading tip lingers this long into a scene.</summary>
    const float TipTime = 2;

    /// <summary>The first mission from the given one on that is played in a place, by day or by night.</summary>
    public static int MissionIn(int place, bool atNight, int from) => Enumerable.Range(0, GameController.MISSION_AMOUNTS)
        .Select(offset => (from + offset) % GameController.MISSION_AMOUNTS)
        .FirstOrDefault(mission =>
            GameController.chapterMissionData[mission] == place && GameController.missionNightModeList[mission] == atNight, -1);

    public static Playthrough ToTitle(this Playthrough game) => game.UntilScreen<UIMainMenu>().Answered().ClosePanels();

    public static Playthrough ToChapters(this Playthrough game) => game.ToTitle().Tap("STORY").UntilScreen<UIChapter>();

    /// <summary>Waits for the screen that is coming, and takes its picture.</summary>
    public static Playthrough SnapScreen(this Playthrough game, string name) => game.Step(2).Settle().Wait(Entrance).Snap(name);

    /// <summary>From the chapters, leafs to a mission, and goes through the garage to its briefing.</summary>
    public static Playthrough ToBriefing(this Playthrough game, int mission)
    {
        const int PerChapter = GameController.CHAPTER_MISSION_AMOUNTS;
        UIChapterGetter chapters = UIChapter.instance.uiGetter;
        MyButton tile = chapters.holders[mission / PerChapter].items[mission % PerChapter].btMission;
        while (Playthrough.CentreOf(tile).X is var x && (x < 0 || x > Screen.Width || !tile.Node.IsActive))
        {
            game.Tap(x < 0 ? chapters.btLastChapter : chapters.btNextChapter).Wait(Entrance);
        }

        return game.Tap(tile).UntilScreen<P_UICarport>().Tap("PLAY").UntilScreen<UIPrepare>().Wait(TipTime);
    }

    /// <summary>Leaves a briefing for the match, with the goggles on if it is night.</summary>
    public static Playthrough GoIn(this Playthrough game)
    {
        if (game.Shows("NIGHT VISION"))
        {
            game.Tap("NIGHT VISION");
        }

        return game.Tap("PLAY").Until(() => Crew.IsNeeded);
    }

    /// <summary>Goes back to the chapters, however the match stands.</summary>
    public static Playthrough Leave(this Playthrough game)
    {
        string[] waysOut = ["QUIT", "MENU", "NEXT"];
        while (Scenes.CurrentIndex != GameController.SCENE_MENU)
        {
            game.Settle().Answered().ClosePanels();
            if (Playthrough.CurrentScreen is UISureDialog)
            {
                game.Tap("CANCEL");
            }
            else if (Playthrough.LiveButtons.FirstOrDefault(button => waysOut.Contains(button.Name)) is { } way)
            {
                game.Tap(way);
            }
            else if (Scenes.CurrentIndex != GameController.SCENE_MENU)
            {
                game.Press(Key.Escape);
            }

            game.Wait(Entrance);
        }
        return game.UntilScreen<UIChapter>().ClosePanels();
    }

    /// <summary>Lets a pilot play until the moment comes, or for so long, and leaves the keys as they are for the picture.</summary>
    public static Playthrough PlayUntil(this Playthrough game, Action pilot, Func<bool> moment, float seconds)
    {
        game.Stepped += pilot;
        game.TryUntil(() => moment() || !Crew.IsNeeded, seconds);
        game.Stepped -= pilot;
        return game;
    }
}
