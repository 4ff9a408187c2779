/*
 * Shows and hides what the player sees of a step: the text panel, the fingers and the pulsing
 * gauge. onInternalTutorialEnter calls startHighlight and showDescribe after setUpStep has chosen
 * the point, the gauge and the panel style; endCurrentTutoial calls hideDescribe and endHighlight
 * when the step begins to hide. The panel stays active through its hide clip until
 * onInternalTutorialEnd switches it off.
 */
namespace Vavire.Game;

// The panel, the fingers and the pulse. Their clips run on real time, since many steps pause the game.
public sealed partial class TutorialController
{
    public const string animNameImgHighlight = "tutorial_img_highlight";
    public const string animNameFingerClick = "tutorial_click";
    public const string animNameFingerClick2 = "tutorial_click_left";
    public const string animNameFingerDoubleTap = "tutorial_double_click";
    public const string animNameFingerFlick = "tutorial_flick_leftright";
    public const string animNameFinger_setLandmine = "tutorial_set_landmine";
    public const string animNameFinger_setHandgrenade = "tutorial_set_handgrenade";
    public const string animNameFinger_lotteryFlick = "tutorial_lottery_flick";
    public const string animNameDescribeShow = "tutorial_describle_show";
    public const string animNameDescribeHide = "tutorial_describle_hide";
    public const string animNameDescribeShow2 = "tutorial_describle_show2";
    public const string animNameDescribeHide2 = "tutorial_describle_hide2";

    /// <summary>
    /// Counted in characters: a text of 2 or fewer shows no panel, a text of 3 does.
    /// </summary>
    const int LONGEST_TEXT_WITHOUT_PANEL = 2;

    /// <summary>
    /// The order must match both ojFingerList and the enum from FINGER_UP on, because showPointer
    /// uses one index for all: FINGER_LEFT is 5 - 3 = 2, the third entry.
    /// </summary>
    public static readonly string[] animFingerPointAnimList =
        ["tutorial_finger_up", "tutorial_finger_down", "tutorial_finger_left", "tutorial_finger_right"];

    static readonly Vector2 SCREEN_MIDDLE = new(0.5f);

    public Node ojNormalFinger = null!;
    public Node ojNormalFinger2 = null!;

    /// <summary>The parent of the pointing fingers.</summary>
    public Node fingerPosHolder = null!;

    /// <summary>Pointing up, down, left and right.</summary>
    public Node[] ojFingerList = [];
    public Node ojSelectCtrl = null!;
    public Node ojRubZombieHint = null!;
    public Node ojDescribe = null!;
    public Label txtDescribe = null!;
    public Label txtTouchToContinue = null!;
    public Clip animClipImgHightlight = null!;

    /// <summary>The point of the viewport that the step is about.</summary>
    public Vector2 highLightSceenPos;

    /// <summary>A gauge that pulses during the step.</summary>
    Picture? currentHighlightImg;
    Color tintBeforeHighlight;
    bool isDestribeBackMoreBlack;

    /// <summary>
    /// Turns pixels into a fraction of the screen, so x = 960 on a width of 1920 gives 0.5. Without
    /// a main camera the result is null, which startNewTutroial replaces with the middle of the
    /// screen when it gets it as pointAt.
    /// </summary>
    static Vector2? world2sceenPos(Vector3 point) => Camera.Main?.WorldToScreen(point).AsVector2() / Screen.Size;

    /// <summary>
    /// The node must already carry a ClipPlayer; unlike startPulse, this adds none. It also
    /// activates the node, which callers that only want to hide something have to allow for.
    /// </summary>
    static void playAnim(Node node, string clip)
    {
        ClipPlayer player = node.SetActive(true).Get<ClipPlayer>()!;
        player.Play(clip);
        player.Sample();
    }

    static void place(Node node, Vector2 position) => node.Position = new Vector3(position, node.Position.Z);

    void showDescribe()
    {
        if (currentTutotialData.describe.Length > LONGEST_TEXT_WITHOUT_PANEL)
        {
            txtDescribe.Text = currentTutotialData.describe;
            playAnim(ojDescribe, isDestribeBackMoreBlack ? animNameDescribeShow2 : animNameDescribeShow);
        }
    }

    void hideDescribe()
    {
        txtTouchToContinue.Node.SetActive(false);
        // playAnim would activate the panel, so without this check a step whose text was too short
        // for a panel would flash one while hiding.
        if (ojDescribe.IsActive)
        {
            playAnim(ojDescribe, isDestribeBackMoreBlack ? animNameDescribeHide2 : animNameDescribeHide);
        }
    }

    void startHighlight()
    {
        switch (currentTutotialData.highlightType)
        {
            case TutorialHighlightType.DOUBLE_TAP:
                showGesture(animNameFingerDoubleTap, highLightSceenPos);
                break;
            case TutorialHighlightType.PRESS_BUTTON when currentBt != null:
                showGesture(animNameFingerClick, currentBt.getCenterPos().AsVector2());
                if (currentBt2 != null)
                {
                    place(ojNormalFinger2, currentBt2.getCenterPos().AsVector2());
                    playAnim(ojNormalFinger2, animNameFingerClick2);
                }

                break;
            // Matches every value from FINGER_UP upwards, so a new highlight type numbered above
            // FINGER_RIGHT would land here and index past the four clips.
            case >= TutorialHighlightType.FINGER_UP:
                showPointer(currentTutotialData.highlightType, highLightSceenPos);
                break;
        }

        if (currentTutotialData.operationType == TutorialOperationType.FLICK)
        {
            showGesture(animNameFingerFlick, SCREEN_MIDDLE);
        }

        startPulse();
    }

    void endHighlight()
    {
        ojNormalFinger.SetActive(false);
        ojNormalFinger2.SetActive(false);
        Array.ForEach(ojFingerList, finger => finger.SetActive(false));
        // Stopping the clip can leave the gauge in mid-pulse, so its tint is put back by hand. The
        // reference is then cleared because only some set-ups assign it, and the next step would
        // otherwise pulse the old gauge.
        if (currentHighlightImg != null)
        {
            currentHighlightImg.Node.Get<ClipPlayer>()!.Stop(animNameImgHighlight);
            currentHighlightImg.Tint = tintBeforeHighlight;
            currentHighlightImg = null;
        }
    }

    /// <summary>Has the pressing finger act out a gesture that starts at a point.</summary>
    void showGesture(string clip, Vector2 start)
    {
        highLightSceenPos = start;
        place(ojNormalFinger, start);
        playAnim(ojNormalFinger, clip);
    }

    void showPointer(TutorialHighlightType direction, Vector2 target)
    {
        int finger = direction - TutorialHighlightType.FINGER_UP;
        place(fingerPosHolder, target);
        playAnim(ojFingerList[finger], animFingerPointAnimList[finger]);
    }

    void startPulse()
    {
        if (currentHighlightImg == null)
        {
            return;
        }

        // Must be read before the clip plays, or endHighlight would restore a tint that the pulse
        // had already altered.
        tintBeforeHighlight = currentHighlightImg.Tint;
        Node gauge = currentHighlightImg.Node;
        ClipPlayer player = gauge.Get<ClipPlayer>() ?? gauge.Add<ClipPlayer>();
        player.UsesRealTime = true;
        player.Add(animClipImgHightlight).Play(animNameImgHighlight);
    }
}
