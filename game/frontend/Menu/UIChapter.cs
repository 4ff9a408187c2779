/*
 * Lays the chapter pages side by side and lets UIChapterList scroll them, while this screen keeps
 * the page index, title, arrows and star total in step. The buttons of the holders are flattened
 * into one array, and a button's index there is its mission number in every lookup of locks, stars
 * and modes. A click on an open mission records the level and the way back to this menu, then
 * loads the next scene.
 */
namespace Vavire.Game;

/// <summary>The career: a page of missions for each chapter. The newest chapter opens only to a player with enough stars.</summary>
public sealed class UIChapter : UIMenuPage<UIChapter, UIChapterGetter>
{
    public const string HIDE_HINT_CLIP = "ui_chapter_star_hint_hide";
    const int RETURN_TO_CHAPTERS = 1;
    /// <summary>
    /// Pages count from zero, so the number of chapters is also the index of the extra page behind
    /// them. That is why the list is told it has LAST_PAGE + 1 pages.
    /// </summary>
    const int LAST_PAGE = GameController.CHAPTER_AMOUNTS;

    public int currentChapter;
    public int starCount;

    public override void onInternalUIInit()
    {
        Node[] pages = [.. uiGetter.holders.Select(holder => holder.Node), uiGetter.commingSoon];
        foreach (var (index, page) in pages.Index())
        {
            page.LocalPosition = page.LocalPosition with { X = index };
        }

        // The order of holders, and of items within each, must follow the mission numbers, since
        // chooseMission is handed the index in this array.
        uiGetter.missionItems = [.. uiGetter.holders.SelectMany(holder => holder.items)];
        base.onInternalUIInit();
    }

    public override void show()
    {
        base.show();
        GameController.gameMode = GameMode.CAREER;
        currentChapter = GameController.getChapterIndex();
        uiGetter.chapterList.chapterCount = LAST_PAGE + 1;
        uiGetter.chapterList.showChapter(currentChapter);
        refreshChapterListView();
        refreshChapterTxt();
        refreshLastNextBt();
        refreshStarCount();
        uiGetter.txtHintCollectStar.Enabled = false;
        uiGetter.imgHintCollectStar.Enabled = false;
    }

    public override void onButtonClick(MyButton bt)
    {
        base.onButtonClick(bt);
        if (bt == uiGetter.btBack)
        {
            UISwitcher.instance.backToLastUI();
        }
        else if (bt == uiGetter.btLastChapter && uiGetter.chapterList.move2last())
        {
            turnPage(-1);
        }
        else if (bt == uiGetter.btNextChapter && uiGetter.chapterList.move2next())
        {
            turnPage(1);
        }
        else if (Array.FindIndex(uiGetter.missionItems, item => item.btMission == bt) is >= 0 and var mission)
        {
            chooseMission(mission);
        }
    }

    public void showStarHint(int needCount)
    {
        uiGetter.txtHintCollectStar.Text = $"Collect {needCount} stars to unlock";
        uiGetter.animHintCollectStar.Play();
    }

    // A press anywhere dismisses the star hint.
    protected override void OnUpdate()
    {
        bool isPressed = Input.WasPressed(Key.MouseLeft) || Input.Touches is [{ Phase: TouchPhase.Began }, ..];
        // Waiting for the clips to end keeps a press from cutting off the hint's appearance or
        // restarting its dismissal.
        if (isPressed && uiGetter.txtHintCollectStar.Enabled && !uiGetter.animHintCollectStar.IsPlayingAny)
        {
            uiGetter.animHintCollectStar.Play(HIDE_HINT_CLIP);
        }
    }

    void chooseMission(int mission)
    {
        if (mission > GameData.unlockedMission)
        {
            return;
        }

        // If a chapter held 10 missions, mission 20 would give chapter 2 and place 0, the first
        // mission of the third chapter.
        var (chapter, placeInChapter) = Math.DivRem(mission, GameController.CHAPTER_MISSION_AMOUNTS);
        int starsNeeded = GameController.chapterUnlockNeedStarCount[chapter];
        // Stars are asked for only at the first mission of a chapter, and only while it is the
        // newest one unlocked. Once unlockedMission has passed it, it can be replayed whatever the
        // star count.
        if (placeInChapter == 0 && mission == GameData.unlockedMission && starCount < starsNeeded)
        {
            showStarHint(starsNeeded);
            return;
        }

        GameController.mainMenuOutMode = RETURN_TO_CHAPTERS;
        GameController.setCareerLevel(mission);
        GameController.loadNextScene();
    }

    void turnPage(int step)
    {
        currentChapter += step;
        refreshChapterTxt();
        refreshLastNextBt();
    }

    void refreshChapterTxt() => uiGetter.txtChapter.text = $"LEVEL {currentChapter + 1}";

    void refreshLastNextBt()
    {
        uiGetter.btLastChapter.setState(currentChapter == 0 ? ButtonState.Disable : ButtonState.Normal);
        uiGetter.btNextChapter.setState(currentChapter == LAST_PAGE ? ButtonState.Disable : ButtonState.Normal);
    }

    void refreshStarCount()
    {
        // Missions count from zero, so the newest unlocked one needs the + 1: with unlockedMission
        // at 3, the first four entries are summed.
        starCount = GameData.missionStarList.Take(GameData.unlockedMission + 1).Sum();
        uiGetter.txtStarCount.Text = $"{starCount}";
    }

    void refreshChapterListView()
    {
        foreach (var (mission, item) in uiGetter.missionItems.Index())
        {
            var state = mission > GameData.unlockedMission ? UIChapterMissionItem.ViewState.Locked
                : GameController.isMissionGunner(mission) ? UIChapterMissionItem.ViewState.Gunner
                : UIChapterMissionItem.ViewState.Highway;
            item.txtNum.Text = $"{mission + 1}";
            item.setStars(GameController.getMissionStar(mission));
            // This must follow setStars, because the locked state switches the stars off again.
            item.setStateView(state, GameController.missionNightModeList[mission]);
        }
    }
}
