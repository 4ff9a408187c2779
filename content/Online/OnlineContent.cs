/*
 * Registers the two hub scenes and builds the account tree, in which service components share a
 * root with a canvas of stacked panels and a notice line. Residents returns that tree and the ads
 * only while no PlayfabGameController exists, so later menu loads add no second copy. The
 * components are made first, since the panel builders fill their fields and bind buttons to their
 * methods.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>
/// The account, its panels and the ads manager, which the menu brings to life once and which then outlive every scene.
/// </summary>
public static class OnlineContent
{
    const int PassageSceneIndex = 8;
    const int RedeemSceneIndex = 9;
    const int CanvasDepth = Depth.Tutorial + 1_000;
    const int NoticeDepth = Depth.Transition + 2_000;
    const int LayersPerPanel = 10;

    public static void Register()
    {
        Scenes.Register(PassageSceneIndex, HubScenes.PASSAGE, PassageScene.Build);
        Scenes.Register(RedeemSceneIndex, HubScenes.REDEEM, RedeemScene.Build);
    }

    /// <summary>What the menu scene must hold: nothing, from its second load on.</summary>
    public static Node[] Residents() => PlayfabGameController.Instance.Exists() ? [] : [Account(), AdViews.Build()];

    /// <summary>
    /// Builds the panel only when the account exists and its reserved node has no children, so a
    /// second call while the panel is still there does nothing. The node is found by name, which
    /// must match the one given in Account.
    /// </summary>
    internal static void OpenFortuneWheel()
    {
        if (PlayfabGameController.Instance?.Node[nameof(FortunePanel)] is { Children: [] } place)
        {
            FortunePanel.Build().Spawn(place).SetActive(true);
        }
    }

    static Node Account()
    {
        var root = new Node("PlayFab");
        var account = root.Add<PlayfabGameController>();
        var referral = account.ReferralCode = root.Add<ReferralCodeDemo>();
        var login = root.Add<ZBDLoginController>();
        root.With(new WalletWithdraw(), new FireBaseDatabaseController(), new TimeManger());

        // The service lifts its cap at midnight, so no shorter cooldown would do the player any good.
        var cooldown = root.Add(new TimeCashOutMnager { hours = 23, minutes = 59, seconds = 59 });

        // The order decides what covers what: the friend's code opens from the player's own code
        // panel, so it comes later. The empty node keeps a depth for the fortune panel until that
        // is built.
        Node[] backToFront =
        [
            account.WithdrawPanel = CashOutPanel.Build(account, login, cooldown).Named("WithdrawalPanel"),
            account.WalletPanel = WalletPanels.Build(),
            account.ShareAndEarn = EarnPanel.Build().Named("Follow & WIn"),
            account.SpinWheelPanel = RoulettePanel.Build().Named("WeelOfLuck"),
            new Node(nameof(FortunePanel)),
            account.MyReferralCodePanel = ReferralPanels.OwnCode(referral, account).Named("MyReferralCodePanel"),
            account.ReferralPanel = ReferralPanels.FriendsCode(referral),
            referral.redeemedReferralPanel = ReferralPanels.Accepted(),
            account.tutorialPanelTallo = WelcomePanels.WalletTutorial(),
            account.UserNamePanel = WelcomePanels.Name(account),
            account.loding_canva = TitleCover.Build().Hidden().With(new Modal()),
        ];
        // Entry i is raised by 10 times i, so the name panel at index 9 gets 90 and the title
        // cover 100.
        var canvas = new Node("Canvas").Raised(CanvasDepth)
            .With(backToFront.Select((panel, i) => Stacked(panel).Raised(i * LayersPerPanel)));
        // OnlineCanvas is given only the canvas; the notice line stands beside it.
        return root.With(canvas, NoticeLine()).With(new OnlineCanvas(canvas));
    }

    static Node NoticeLine()
    {
        var text = Text("", 17, Ink.Gold, width: 640);
        var view = Group(Image("banner", FullWidth, 40).With(text)).At(MidX, 20).Hidden();
        // The Notice component sits on the outer node, which is not hidden; only the strip inside
        // starts hidden.
        return Stacked(Group(view)).Raised(NoticeDepth).With(new Notice { label = text, view = view.Add<ScreenGroup>() });
    }
}
