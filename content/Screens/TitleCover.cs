/*
 * Shows a loading bar that follows the clock, not any real progress, and shuts the door once when
 * the bar is full. Build makes the tree with the door open and hands the bar and door to the
 * component, which updates them every frame.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>What is seen during the first start's wait. It ends behind the shut door, from which the menu then opens.</summary>
sealed class TitleCover(Picture progress, UIShowHideAnimtion door) : Component
{
    /// <summary>
    /// The door's hide clip comes to rest at 0.5, so this lead leaves it shut for 0.2 before the
    /// wait ends.
    /// </summary>
    const float DoorLead = 0.7f;

    bool isDoorShutting;

    public static Node Build()
    {
        var progress = Bar("fill-gold", 420, 12).At(MidX, 44);
        progress.Fill = 0;
        var door = Transitions.Door();
        var cover = Group(
            Backdrop(MenuScreens.BackdropArt),
            new Node("Embers").Add(new Embers()),
            MenuScreens.Logo(),
            Heading("LOADING", 18).At(MidX, 72),
            progress,
            door);
        return cover.Named("TitleCover").With(new TitleCover(progress, door));
    }

    protected override void OnLateUpdate()
    {
        progress.Fill = Time.SinceSceneLoad / (GameMenuController.FIRST_WAIT - DoorLead);
        // The bar stays full on later frames, so without the flag the door would start shutting
        // anew each frame.
        if (progress.Fill >= 1 && !isDoorShutting)
        {
            isDoorShutting = true;
            door.startHide();
        }
    }
}
