/*
 * Assembles the menu's node tree: services and backdrop first, then the stage with its screens and
 * dialogs, and the controller last, when the screens it works with are in the tree. Dialogs are
 * added at Depth.Dialog, apart from the daily bonus, which takes the default depth.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>Where the game starts, and where every run returns to.</summary>
public static class MenuScene
{
    public static Node Build()
    {
        var root = new Node("Menu").With(
            new Node(nameof(Platform)).With(new Platform()),
            SoundBoard.Build(),
            TutorialOverlay.Build(),
            Backdrop().Node);
        root.With(OnlineContent.Residents());
        Screens.Stage(root);
        Screens.AddTopBar(root);
        Screens.Add<UIMainMenu>(root);
        Screens.Add<UIChapter>(root);
        Screens.Add<UIGameMode>(root);
        Screens.Add<UISetting>(root);
        Screens.Add<UIExitGameDialog>(root, Depth.Dialog);
        Screens.Add<UILimitedTimeOfferDialog>(root, Depth.Dialog);
        Screens.Add<UIRateDialog>(root, Depth.Dialog).isLoadAtStart = false;
        Screens.Add<UIDailyBonus>(root).isLoadAtStart = false;
        Screens.AddConfirm(root);
        Screens.AddCoinStore(root);
        return root.With(new GameMenuController());
    }
}
