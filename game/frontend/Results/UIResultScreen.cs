/*
 * Runs the part of a result screen that is the same after either kind of run: it keeps the totals,
 * staggers the clips of the loot rows and then raises the numbers from zero. Once
 * refreshResultStat has the totals, a subclass calls beginEntrance and then queueLoot, and may add
 * clips of its own with queueClip. From there OnUpdate works by frame time: it waits out the
 * delay, starts the counting sound and writes a growing fraction through lerpResultNum until
 * onCountUpEnd. hideImp cuts the entrance short through stopEntrance.
 */
namespace Vavire.Game;

/// <summary>The widgets that both result screens have: a row, an icon and a number for each kind of loot.</summary>
public abstract class UIResultGetter : Component
{
    public ClipPlayer[] resultAnims = [];
    public Picture[] imgResultIcons = [];
    public MyText[] txtResultNums = [];
    public Label txtDistance = null!;
    public Label txtKilled = null!;
    public Label txtMoney = null!;
    public Label txtHealthBag = null!;
    public Label txtHandGrenade = null!;
    public Label txtLandmine = null!;

    /// <summary>Holds what is never shown.</summary>
    public Node? ojNoUse;
}

/// <summary>What the two result screens share: the run's loot comes in row by row, and then counts up from nothing.</summary>
public abstract class UIResultScreen<TSelf, TGetter> : UIScreen<TSelf, TGetter>
    where TSelf : UIResultScreen<TSelf, TGetter>
    where TGetter : UIResultGetter
{
    /// <summary>
    /// Place of the distance row in resultAnims. show and queueLoot find the row by this index, so
    /// it must stay third in the array.
    /// </summary>
    public const int DISTANCE_INDEX = 2;
    public const float NUM_UPDATE_TIME = 2;
    protected const float ROW_INTERVAL = 0.05f;

    /// <summary>The entrance has played, or was cut short.</summary>
    public bool hasShowAnim;

    /// <summary>
    /// Must be set before both show and queueLoot: the first hides the row by it, the second leaves
    /// out the row's clip.
    /// </summary>
    public bool isShowDistance = true;
    public int distance;
    public int killed;
    public int moneyAdd;
    public int healthBagAdd;
    public int handGrenadeAdd;
    public int landmineAdd;

    readonly AnimationHelper animationHelper;
    /// <summary>
    /// Seconds from beginEntrance to the count-up, worked out by queueLoot.
    /// </summary>
    float updateNumDelayTime;
    /// <summary>
    /// Starts true so that OnUpdate waits for nothing until beginEntrance clears it.
    /// </summary>
    bool hasNumUpdateDelayOver = true;
    bool isNumUpdating;
    /// <summary>
    /// Measures the wait first and the count-up after it, so it has to go back to zero between the
    /// two.
    /// </summary>
    float timeFlag;

    protected UIResultScreen() => animationHelper = new AnimationHelper(onClipStart, onAllClipsEnd);

    public override void show()
    {
        base.show();
        uiGetter.ojNoUse?.SetActiveWithChildren(false);
        uiGetter.resultAnims[DISTANCE_INDEX].Node.SetActive(isShowDistance);
        Platform.showFeatureView();
    }

    public override void hide()
    {
        base.hide();
        Platform.hideFeatureView();
    }

    public override void hideImp()
    {
        base.hideImp();
        stopEntrance();
    }

    /// <summary>
    /// May be called before the template exists; then the totals are only stored. The labels are
    /// set to zero and not to the totals, since the count-up or poseLoot brings them to their end
    /// values.
    /// </summary>
    public void refreshResultStat(int distance, int killed, int moneyAdd, int healthBagAdd, int handGrenadeAdd, int landmineAdd)
    {
        (this.distance, this.killed, this.moneyAdd) = (distance, killed, moneyAdd);
        (this.healthBagAdd, this.handGrenadeAdd, this.landmineAdd) = (healthBagAdd, handGrenadeAdd, landmineAdd);
        if (hasTemplate)
        {
            lerpResultNum(0);
        }
    }

    public void updateDistance(int metres) => uiGetter.txtDistance.Text = H_UIPlaying.distance2Str(metres);

    protected override void OnUpdate()
    {
        animationHelper.update(Time.Delta);
        if (!hasNumUpdateDelayOver)
        {
            timeFlag += Time.Delta;
            if (timeFlag > updateNumDelayTime)
            {
                timeFlag = 0;
                hasNumUpdateDelayOver = true;
                // The block below sees this flag in the same frame, so the count-up takes its
                // first step at once.
                isNumUpdating = true;
                AudioController.instance.play(AudioType.NUM_UP);
            }
        }

        if (isNumUpdating)
        {
            timeFlag += Time.Delta;
            lerpResultNum(timeFlag / NUM_UPDATE_TIME);
            // Past two seconds the fraction is above 1, so the call above has already written the
            // exact totals when the count stops.
            if (timeFlag > NUM_UPDATE_TIME)
            {
                isNumUpdating = false;
                AudioController.instance.stop(AudioType.NUM_UP);
                onCountUpEnd();
            }
        }
    }

    /// <summary>
    /// Rounds a fraction of a total, with t held between 0 and 1: 250 at 0.5 gives 125. From 1 on
    /// the total itself is returned, so float rounding can't alter a large number at the end.
    /// </summary>
    protected static int share(int value, float t) => t >= 1 ? value : Maths.RoundToInt(value * Maths.Clamp01(t));

    protected static float lengthOf(ClipPlayer player) => player[player.DefaultClip!].Length;

    /// <summary>Writes every number at a fraction of its value.</summary>
    protected virtual void lerpResultNum(float t)
    {
        updateDistance(share(distance, t));
        uiGetter.txtKilled.Text = $"{share(killed, t)}";
        uiGetter.txtMoney.Text = $"+{share(moneyAdd, t)}";
        uiGetter.txtHealthBag.Text = $"x{share(healthBagAdd, t)}";
        uiGetter.txtHandGrenade.Text = $"x{share(handGrenadeAdd, t)}";
        uiGetter.txtLandmine.Text = $"x{share(landmineAdd, t)}";
    }

    protected virtual void onClipStart(ClipState state) { }

    protected virtual void onAllClipsEnd() { }

    protected virtual void onCountUpEnd() { }

    /// <summary>Puts the loot as it stands before the entrance, unseen and at zero, or as it stands after it.</summary>
    protected void poseLoot(bool isEnded)
    {
        lerpResultNum(isEnded ? 1 : 0);
        foreach (var icon in uiGetter.imgResultIcons)
        {
            showPicture(icon, isEnded);
        }

        foreach (var number in uiGetter.txtResultNums)
        {
            number.setAlpha(isEnded ? 1 : 0);
        }
    }

    /// <summary>
    /// Hides by a fully clear tint and leaves the node active.
    /// </summary>
    protected static void showPicture(Picture picture, bool isSeen) =>
        picture.Tint = isSeen ? Color.Neutral : Color.Neutral.WithAlpha(0);

    /// <summary>Starts an entrance with no clips in it yet.</summary>
    protected void beginEntrance()
    {
        animationHelper.playAnimQueue([], [], []);
        // The wait runs from the next update on, so queueLoot must have set its length by then.
        hasNumUpdateDelayOver = false;
        timeFlag = 0;
    }

    protected void queueClip(ClipPlayer player, float delay) =>
        animationHelper.addPlayAnimQueue([player], [player.DefaultClip!], [delay]);

    /// <summary>Queues the loot rows, and the count-up after them.</summary>
    /// <returns>When the count-up starts.</returns>
    protected float queueLoot(float start)
    {
        var rows = uiGetter.resultAnims;
        for (int i = 0; i < rows.Length; i++)
        {
            if (isShowDistance || i != DISTANCE_INDEX)
            {
                // The delay follows the row's index even when the distance row is left out, so
                // that row's slot stays as a gap.
                queueClip(rows[i], start + ROW_INTERVAL * i);
            }
        }

        // Takes the first row's clip as the length of the last one, and needs at least one row.
        // With six rows, a start of 1 and a clip of 0.5 seconds, the last row starts at 1.25 and
        // the count-up at 1.75.
        updateNumDelayTime = start + lengthOf(rows[0]) + ROW_INTERVAL * (rows.Length - 1);
        return updateNumDelayTime;
    }

    protected void stopEntrance()
    {
        hasShowAnim = true;
        hasNumUpdateDelayOver = true;
        isNumUpdating = false;
        animationHelper.clear();
        AudioController.instance.stop(AudioType.NUM_UP);
    }
}
