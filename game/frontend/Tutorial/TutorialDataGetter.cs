/*
 * Holds the tutorial's script: for each step its text, the action that completes it, its pointer
 * and its links to other steps. The entries are sorted by enum value into tutorialDataList, which
 * TutorialController indexes with the number of the step. nextTutorial names a step that the
 * controller tries to start as soon as this one ends, while needAfterTutorial only blocks a step
 * until another is complete. isActionDone never completes a step marked OTHER, so other code has
 * to call endCurrentTutoial, as the control chooser can for H_CHOOSE_CONTROL through the callback
 * it is given in the set-up.
 */
using static Vavire.Game.TutorialHighlightType;
using static Vavire.Game.TutorialOperationType;
using static Vavire.Game.TutorialType;

namespace Vavire.Game;

/// <summary>What each step of the tutorial says and waits for.</summary>
public static class TutorialDataGetter
{
    /// <summary>
    /// Each TutorialType from 0 up to NULL_END needs an entry, because the sorted list closes gaps:
    /// without one for value 5, the step with value 6 would land at index 5, and the later steps
    /// would be read one place off as well. A repeated key raises no error, since the indexer
    /// overwrites the earlier entry. Links through nextTutorial must not form a ring, or the loop
    /// in startNewTutroial would never end once all steps in it are complete. This field must stay
    /// above tutorialDataList, as static initializers run in textual order.
    /// </summary>
    static readonly Dictionary<TutorialType, TutorialData> steps = new()
    {
        [H_WELCOM] = new(
            "We are currently on the way to liberate \na city which has fallen into a zombie crisis. \n"
            + "Before that we have to drive through a distance.",
            TAP_SCEEN, nextTutorial: H_CHOOSE_CONTROL),
        [H_PRESS_TO_START] = new("Tap the button to start.", BUTTON_CLICK, PRESS_BUTTON, isPause: true),
        [H_HINT_BLOCK] = new("Avoid crashing against the obstacles", TAP_SCEEN, FINGER_DOWN, isPause: true),
        [H_HINT_ZOMBIE_BONUS] = new(
            "These stand-by zombies \nwill not attack us, \nbut we can crash them for bonus.",
            TAP_SCEEN, FINGER_DOWN, isPause: true),
        [H_HINT_ZOMBIE_ATTACK] = new(
            "A zombie is holding on! \nTry to SCRAPE it off before \nshe turns our vehicle over.",
            TAP_SCEEN, isPause: true),
        [H_SPEED_UP] = new(
            "When you have trouble with too many zombies, \na NITRO could help you to throw them ALL away!",
            TAP_SCEEN, FINGER_DOWN, isPause: true),
        [H_HINT_FIRE] = new(
            "Our WEAPON is ready, \npress the button to fire. \nThe bar will be automatically filled up.",
            BUTTON_CLICK, PRESS_BUTTON, isPause: true),
        [H_HINT_CAR_COLLIDE] = new("Crash reduces the vehicle's durability.", TAP_SCEEN, FINGER_UP, isPause: true),
        [H_USE_ADD_HEALTH] = new(
            "Use a REPAIR PACK",
            BUTTON_CLICK, PRESS_BUTTON, isPause: true, needAfterTutorial: H_HINT_CAR_COLLIDE),
        [H_CHOOSE_CONTROL] = new("Choose your way to control:", OTHER, nextTutorial: H_PRESS_TO_START),
        [H_TILT] = new("Tilt to move left or right", TILT),
        [H_LEFT_RIGHT_BUTTON] = new("Press the button to move left or right", BUTTON_CLICK, PRESS_BUTTON),

        [G_WELCOM] = new(
            "Welcome to Vavire Vevivedo! \nWe are now in the urban area. \nWaves of zombie are coming, \nlet's wipe them out!",
            TAP_SCEEN, nextTutorial: G_SWIPE_TURN_AROUND),
        [G_SWIPE_TURN_AROUND] = new("Slide to turn around", FLICK, nextTutorial: G_PRESS_TO_START),
        [G_PRESS_TO_START] = new("Press the button to start", BUTTON_CLICK, PRESS_BUTTON),
        [G_BUTTON_FIRE] = new("Press the button to fire", BUTTON_CLICK, PRESS_BUTTON),
        [G_HINT_FIRE] = new("Press the button to fire", NOTHING_BUT_WAIT, PRESS_BUTTON),
        [G_HINT_BONUS_ZOMBIE] = new(
            "These stand-by zombies \nwill not attack us, \nbut we can kill them for BONUS",
            NOTHING_BUT_WAIT),
        [G_FIRST_BLOOD] = new("Zombie's damage reduces \nthe vehicle's DURABILITY", NOTHING_BUT_WAIT, FINGER_UP),
        [G_USE_ADD_HEALTH] = new(
            "Use a fix pack to recover it.",
            BUTTON_CLICK, PRESS_BUTTON, isPause: true, nextTutorial: G_HAND_GRENADE),
        [G_RELOAD] = new("You have to wait until \nreloading completed", NOTHING_BUT_WAIT),
        [G_HINT_FEMALE_ZOMBIE] = new("Female zombies deal less damage \nbut move quicker", NOTHING_BUT_WAIT),
        [G_HINT_FAT_ZOMBIE] = new("Fat zombies are slowly but powerful", NOTHING_BUT_WAIT),
        [G_HINT_L2_ZOMBIE] = new("High-Level zombies have much \nbetter attributes", NOTHING_BUT_WAIT),
        [G_HINT_L3_ZOMBIE] = new("Be careful!", NOTHING_BUT_WAIT),
        [G_SWITCH_WEAPON] = new(
            "Click these buttons to switch \nbetween MACHINE GUN & HEAVY WEAPON",
            BUTTON_CLICK, PRESS_BUTTON, isPause: true),
        [G_HINT_ITEM] = new("We've got some items.", TAP_SCEEN, FINGER_RIGHT, isPause: true, nextTutorial: G_HINT_BLOOD),
        [G_LANDMIND] = new("Slide to launch a MINE", OTHER),
        [G_HAND_GRENADE] = new("Slide to throw a GRENADE", OTHER, nextTutorial: G_LANDMIND),
        [G_HINT_BLOOD] = new(
            "Our vehicle has lost some DURABILITY \nduring the past battle.",
            TAP_SCEEN, FINGER_UP, isPause: true, nextTutorial: G_USE_ADD_HEALTH),

        [GAME_COMPLETE] = new(
            "Each TASK completed you will \nbe rewarded with a STAR",
            TAP_SCEEN, FINGER_RIGHT, nextTutorial: GET_THREE_STARS_LOTTERY),
        [GET_THREE_STARS_LOTTERY] = new(
            "EVERYDAY we present you a free \nchance to draw a LOTTERY; \n"
            + "you'll also be given ONE each time \nyou FIRST complete a mission with 3 STARS.",
            BUTTON_CLICK, PRESS_BUTTON, needAfterTutorial: GAME_COMPLETE, hideTime: 0.2f),
        [LOTTERY_ENTER] = new(
            "Lottery Time! Here shows \nhow many chances you have",
            TAP_SCEEN, FINGER_DOWN, nextTutorial: LOTTERY_SLIDE_ROTATE),
        [LOTTERY_SLIDE_ROTATE] = new("Slide FAST to turn the wheel. Good luck!", OTHER),
        [LOTTERY_CLAIM] = new("Now claim your reward", BUTTON_CLICK, PRESS_BUTTON),
        [LOTTERY_NEED_NOCE_MORE] = new("Opportunities have been used up. \nYou can pay for more if you like.", TAP_SCEEN),

        [CARPORT_ENTER] = new(
            "All the vehicles and weapons are \ndemonstrated here in the garage. \n"
            + "You can choose from those \nyou own or purchase new ones.",
            TAP_SCEEN, nextTutorial: ROCKET_VIEW_ENTER),
        [ROCKET_VIEW_ENTER] = new("Click here to manage HEAVY WEAPONS", BUTTON_CLICK, PRESS_BUTTON, hideTime: 0.3f),
        [ROCKET_BUY] = new(
            "We give you 5,000 bucks \nto purchase this item",
            BUTTON_CLICK, PRESS_BUTTON, nextTutorial: ROCKET_BUY_BACK),
        [ROCKET_BUY_BACK] = new("We've got a heavy weapon, \nlet's get back to the garage", BUTTON_CLICK, PRESS_BUTTON),
        [CARPORT_PLAY] = new(
            "A new mission is waiting for us, \npress the button to start!",
            BUTTON_CLICK, FINGER_DOWN, needAfterTutorial: ROCKET_BUY_BACK),

        [PRESS_ENDLESS_MODE_BUTTON] = new(
            "Ready for an ENDLESS chanllenge? \nLet's check out",
            BUTTON_CLICK, PRESS_BUTTON, hideTime: 0.3f),
        [ENTER_MODE_SELECT] = new("You can choose from the two modes", TAP_SCEEN),
        [HINT_NIGHT_VISION] = new(
            "The night has fallen, \nbut zombies don't rest.",
            TAP_SCEEN, nextTutorial: OPEN_NIGHT_VISION),
        [OPEN_NIGHT_VISION] = new(
            "Turn on the Night Vision Goggles, \nand then we can see those zombies coming.",
            BUTTON_CLICK, PRESS_BUTTON),
    };

    /// <summary>The steps, indexed by <see cref="TutorialType"/>.</summary>
    public static readonly TutorialData[] tutorialDataList = [.. steps.OrderBy(step => step.Key).Select(step => step.Value)];

    /// <summary>
    /// Gives null for a number outside the list, negative or too large, instead of throwing. The
    /// controller relies on that: the loop in startNewTutroial stops there, and
    /// isAfterTutorialCompleted falls back to NULL_STAR, which counts as complete. For example,
    /// starting G_WELCOM when it and G_SWIPE_TURN_AROUND are complete moves on to G_PRESS_TO_START.
    /// If that is complete too, its nextTutorial is NULL_STAR, the lookup gives null, and
    /// canStartNewTutorial refuses, so tutorialDataList is not indexed with a value that is no
    /// step.
    /// </summary>
    public static TutorialData? getTutorialData(TutorialType type) => tutorialDataList.ElementAtOrDefault((int)type);
}
