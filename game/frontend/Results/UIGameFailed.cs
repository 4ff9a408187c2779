/*
 * Shows what a lost run earned and, when isShowRecord is set, its waves or distance against the
 * best. The figures arrive through one of the two refresh methods, which store them even before
 * the widgets exist. show poses the widgets for the start or the end of the entrance, and
 * onShowOver plays it if it has not played yet. During the count-up, lerpResultNum moves the
 * current figure and the loot by the same fraction.
 */
namespace Vavire.Game;

public sealed class UIGameFailedGetter : UIResultGetter
{
    public MyButton btRestart = null!;
    public MyButton btExit = null!;
    public MyButton btContinue = null!;

    /// <summary>The loot rows. Their parent stands where they go when the record lies above them.</summary>
    public Node resultsTrans = null!;

    public Node ojRecord = null!;
    public ClipPlayer animRecordCurrent = null!;
    public MyText txtRecordBest = null!;
    public MyText txtRecordCurrent = null!;
    public Picture imgRecordCurrentBack = null!;
    public Picture imgNewRecord = null!;
}

/// <summary>The screen of a lost run, with the record in the endless modes. The mode's over state answers its buttons.</summary>
public sealed class UIGameFailed : UIResultScreen<UIGameFailed, UIGameFailedGetter>
{
    /// <summary>
    /// Has to be set before show, which places the rows by it, and it also decides the timing in
    /// playEntrance.
    /// </summary>
    public bool isShowRecord;
    public bool isNewRecord;

    /// <summary>The record is one of waves, not of distance.</summary>
    public bool isShowWaves;

    public int bestWaves;
    public int currentWaves;
    public int bestDistance;

    public void refreshRocordWaves(int current, int best)
    {
        (isShowWaves, currentWaves, bestWaves) = (true, current, best);
        refreshRecord(0);
    }

    /// <summary>
    /// The run's own distance goes into the inherited field, so only the best one is declared here.
    /// Choosing distance also switches off the wave texts.
    /// </summary>
    public void refreshRocordDistance(int current, int best)
    {
        (isShowWaves, distance, bestDistance) = (false, current, best);
        refreshRecord(0);
    }

    public override void show()
    {
        base.show();
        uiGetter.ojRecord.SetActive(isShowRecord);
        var rows = uiGetter.resultsTrans;
        if (isShowRecord)
        {
            rows.LocalPosition = rows.LocalPosition with { X = 0, Y = 0 };
        }
        else
        {
            // Position rather than LocalPosition: without a record the rows go to the origin of
            // the world instead of to their parent. Z is kept in both cases.
            rows.Position = rows.Position with { X = 0, Y = 0 };
        }

        // The entrance plays once a scene, so a later showing starts at its end.
        poseLoot(hasShowAnim);
        uiGetter.txtRecordCurrent.setAlpha(hasShowAnim ? 1 : 0);
        uiGetter.txtRecordBest.setAlpha(hasShowAnim ? 1 : 0);
        showPicture(uiGetter.imgRecordCurrentBack, hasShowAnim);
        showPicture(uiGetter.imgNewRecord, hasShowAnim && isNewRecord);
    }

    public override void onShowOver()
    {
        base.onShowOver();
        // Besides the entrance, this keeps the reward and the interstitial below from coming again
        // at a later showing.
        if (hasShowAnim)
        {
            return;
        }

        playEntrance();
        Log.Error("faileddd loser");
        WalletWithdraw.Instance?.AddTallo(1, "Reward On Level Fail", false);
        HomeScreen.instance?.ShowInterstitial();
    }

    protected override void lerpResultNum(float t)
    {
        refreshRecord(t);
        base.lerpResultNum(t);
    }

    void playEntrance()
    {
        beginEntrance();
        if (isShowRecord)
        {
            queueClip(uiGetter.txtRecordBest.Node.Get<ClipPlayer>()!, 0);
            queueClip(uiGetter.animRecordCurrent, ROW_INTERVAL);
        }

        // The best record starts at 0 and the current one at ROW_INTERVAL, so the loot takes the
        // third step. Without a record it starts at once.
        float countUpStart = queueLoot(isShowRecord ? 2 * ROW_INTERVAL : 0);
        if (isShowRecord && isNewRecord)
        {
            // The badge waits for NUM_UPDATE_TIME after the count-up starts, so it does not appear
            // over a figure that is still rising.
            queueClip(uiGetter.imgNewRecord.Node.Get<ClipPlayer>()!, countUpStart + NUM_UPDATE_TIME);
        }
    }

    void refreshRecord(float t)
    {
        // The figures may be given before the screen exists. They stay in the fields, and
        // lerpResultNum writes them during the count-up.
        if (!hasTemplate)
        {
            return;
        }

        // The best figure is written in full at each step; only the current one is scaled by t.
        uiGetter.txtRecordBest.text = "Best: " + (isShowWaves ? bestWaves : H_UIPlaying.distance2Str(bestDistance));
        uiGetter.txtRecordCurrent.text = isShowWaves
            ? $"Waves Survived: {share(currentWaves, t)}"
            : $"Distance:{H_UIPlaying.distance2Str(share(distance, t))}";
    }
}
