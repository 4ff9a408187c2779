/*
 * Drives the menus by reacting to the screen that is up, with no script of steps. Each TakeTurn
 * looks at the current screen, waits, and makes at most one move in Answer, so a tap that misses
 * is simply tried again on a later turn. The itinerary says which mission comes next, and the
 * shopper works through the errands that are planned when a mission is chosen. Turns are meant to
 * be repeated until IsDone, which is set on the screens where a mission or an endless mode is
 * picked.
 */
namespace Vavire.Playtest;

/// <summary>
/// Finds the way through the screens, one look and one click at a time. It goes by whatever screen it finds, since the tutorial
/// takes the player where it likes. The <see cref="Crew"/> plays the matches and follows the tutorial.
/// </summary>
sealed class CareerPlayer
{
    const float ReadingTime = 0.3f;

    /// <summary>
    /// Shares of the screen size, scaled when used: a level stroke to the right over a quarter of
    /// the width.
    /// </summary>
    static readonly Vector2 flickStart = new(0.35f, 0.6f), flickEnd = new(0.6f, 0.6f);

    readonly Playthrough game;
    readonly CareerOptions options;
    readonly Itinerary itinerary;
    readonly Shopper shopper;

    public CareerPlayer(Playthrough game, CareerOptions options, Itinerary itinerary)
    {
        (this.game, this.options, this.itinerary) = (game, options, itinerary);
        shopper = new Shopper(game);
        // The crew acts whenever the game raises Stepped, apart from the turns taken here. The
        // event holds the only reference to it that this class makes.
        game.Stepped += new Crew(options.Player, options.Seed).Act;
    }

    public bool IsDone { get; private set; }

    bool IsKeen => options.Player != PlayerSkill.Idle;

    bool IsOnCareer => options.Mode == GameMode.CAREER;

    public void TakeTurn()
    {
        // The screen is noted before the wait and compared after it. If it changed meanwhile,
        // nothing is tapped and the next turn starts from the new one.
        var screen = Playthrough.CurrentScreen;
        game.Wait(ReadingTime);
        if (Modal.IsAnyOpen)
        {
            game.Press(Key.Escape);
        }
        else if (screen is not null && screen == Playthrough.CurrentScreen && !Crew.IsNeeded)
        {
            Answer(screen);
        }
    }

    void Answer(UIBase screen)
    {
        // Order matters: the guarded cases for UIChapter and UIGameMode come first, so the plain
        // ones further down only see a screen that belongs to the other mode. A screen that no
        // case knows is left alone.
        switch (screen)
        {
            case UIMainMenu menu:
                game.TryTap(IsOnCareer ? menu.uiGetter.btStoryMode : menu.uiGetter.btEndlessMode);
                break;
            case UIChapter chapters when IsOnCareer:
                ChooseMission(chapters);
                break;
            case UIGameMode modes when !IsOnCareer:
                ChooseEndlessMode(modes.uiGetter);
                break;
            case P_UICarport garage:
                // The garage is entered again after each shelf, and the player moves on to the
                // match only once no errand is left.
                if (!shopper.TryEnter(garage.uiGetter))
                {
                    game.TryTap(garage.uiGetter.btPlay);
                }

                break;
            case P_UIUpgrade shelf:
                shopper.Browse(shelf);
                break;
            case UISureDialog question:
                // Only the garage asks for anything that the player means to pay.
                game.TryTap(P_GameStateController.instance is null ? question.uiGetter.btCancel : question.uiGetter.btOk);
                break;
            case UIPrepare briefing:
                game.TryTap(briefing.isShowNightVision ? briefing.uiGetter.btNightVision : briefing.uiGetter.btPlay);
                break;
            case UIGameComplete result:
                game.TryTap(IsKeen && GameData.remainRotateTableCount > 0 ? result.uiGetter.btLottery : result.uiGetter.btNext);
                break;
            case UIGameFailed result:
                game.TryTap(result.uiGetter.btExit);
                break;
            case UILottery lottery:
                PlayLottery(lottery);
                break;
            // The back key does nothing on the menu's inner screens, so they are left by their own back buttons.
            case UIChapter chapters:
                game.TryTap(chapters.uiGetter.btBack);
                break;
            case UIGameMode:
                game.TryTap(UIHead.instance.uiGetter.btBack);
                break;
            case UILimitedTimeOfferDialog offer:
                game.TryTap(offer.uiGetter.btCancel);
                break;
            case var other when WayBack(other) is { } back:
                game.TryTap(back);
                break;
        }
    }

    /// <summary>What opens by a slip of the hand is closed, as a person would, by its own way back.</summary>
    static MyButton? WayBack(UIBase screen) => screen switch
    {
        UIItemStoreDialog store => store.uiGetter.btCancel,
        UIPause pause => pause.uiGetter.btResume,
        UIStore store => store.uiGetter.btBack,
        UISetting settings => settings.uiGetter.btExit,
        UIExitGameDialog exit => exit.uiGetter.btCancel,
        UIRateDialog rate => rate.uiGetter.btLater,
        P_UIUnlockBuyDialog offer => offer.uiGetter.btLater,
        P_UIVideoCheckDialog video => video.uiGetter.btOk,
        UIDailyBonus bonus => bonus.uiGetter.btClaim,
        _ => null,
    };

    void ChooseMission(UIChapter chapters)
    {
        // Next returns an index from 0, and null when the player has finished or given up. It is
        // asked again on each turn spent here, even while the list is moving.
        if (itinerary.Next() is not int mission)
        {
            IsDone = true;
            return;
        }

        var screen = chapters.uiGetter;
        // Whole division gives the page of the mission. If a chapter had 10 missions, index 23
        // would be on page 2; from page 0 that is 2 pages away, so the next button is tapped on
        // this turn and on a later one.
        int pagesAway = mission / GameController.CHAPTER_MISSION_AMOUNTS - chapters.currentChapter;
        if (screen.chapterList.isMoving)
        {
            return;
        }

        game.TryTap(pagesAway < 0 ? screen.btLastChapter : pagesAway > 0 ? screen.btNextChapter : screen.missionItems[mission].btMission);
        // Planned anew after each tap, page turns included. The queue is replaced and not added
        // to, so errands do not pile up.
        PlanShopping(mission);
    }

    void ChooseEndlessMode(UIGameModeGetter modes)
    {
        // One recorded attempt of any outcome is enough, so the mode is played once.
        IsDone = itinerary.HasPlayed;
        if (!IsDone)
        {
            game.TryTap(options.Mode == GameMode.ENDLESS_G ? modes.btEndless_G : modes.btEndless_H);
        }
    }

    /// <summary>The first visit to the garage belongs to the tutorial.</summary>
    void PlanShopping(int mission)
    {
        // When this does not hold, the shopper's queue stays as it was, which is empty at the
        // start.
        if (IsKeen && !options.HasStartingEquipment && GameData.tutorialCompleteList[(int)TutorialType.CARPORT_PLAY])
        {
            shopper.Errands = new(ShoppingList.For(mission));
        }
    }

    void PlayLottery(UILottery lottery)
    {
        // An idle player does not spin, and goes back unless there is a prize to claim. In any
        // state other than these two, a keen player goes back as well.
        if (lottery.state == UILottery.State.CAN_ROTATED && IsKeen)
        {
            game.Drag(flickStart * Screen.Size, flickEnd * Screen.Size);
        }
        else
        {
            game.TryTap(lottery.state == UILottery.State.NEED_CLAIM ? lottery.uiGetter.btClaim : lottery.uiGetter.btBack);
        }
    }
}
