/*
 * Lets the player pick a steering method with one of two buttons. The click is stored in
 * GameData.isHighwayButtonCtrl, then hide plays the closing clip and tells the listener in
 * endTutorial that this step is over.
 */
namespace Vavire.Game;

/// <summary>The tutorial's choice between steering by buttons and by tilt.</summary>
public sealed class TutorialUISelectCtrl_H : MonoInstance<TutorialUISelectCtrl_H>
{
    public const string animNameShow = "tutorial_ui_select_ctrl_show";
    public const string animNameHide = "tutorial_ui_select_ctrl_hide";

    public MyButton btButtonCtrl = null!;
    public MyButton btTiltCtrl = null!;
    public TutorialController.ExternalEndTutorialEvent? endTutorial;

    public void show()
    {
        Node.SetActiveWithChildren(true);
        Node.Get<ClipPlayer>()!.Play(animNameShow);
    }

    public void hide()
    {
        Node.Get<ClipPlayer>()!.Play(animNameHide);
        // Runs as soon as the closing clip starts, without waiting for its end.
        endTutorial?.Invoke();
    }

    protected override void OnStart()
    {
        btButtonCtrl.registerButtonClickEvent(onButtonClick);
        btTiltCtrl.registerButtonClickEvent(onButtonClick);
    }

    void onButtonClick(MyButton bt)
    {
        // Both buttons share this handler, so btButtonCtrl stores true and btTiltCtrl false. It is
        // stored before hide, so endTutorial's listener already reads the new choice.
        GameData.isHighwayButtonCtrl = bt == btButtonCtrl;
        hide();
    }
}
