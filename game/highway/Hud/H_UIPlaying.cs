/*
 * Shows the run's figures, hints and buttons on the highway. The refresh methods store their value
 * first or last but in any case, and touch widgets only when hasWidgets holds. When the screen is
 * shown, show writes the stored values out again, which makes up for calls that came too early.
 * Distance hints, new records and task hints are not stored, so they are lost if there are no
 * widgets at that moment.
 */
namespace Vavire.Game;

/// <summary>The highway's HUD. It remembers what it shows, so it can be told at any time and rewrites only what changed.</summary>
public sealed partial class H_UIPlaying : UIScreen<H_UIPlaying, H_UIPlayingGetter>
{
    const int KILOMETRE = 1000;

    /// <summary>The smallest step of a distance that is written in kilometres.</summary>
    const int KILOMETRE_STEP = 10;

    public readonly TaskHintSlide taskHint = new();

    readonly HudBar healthBar = new();
    int distance;
    int killed;
    int healthBagNum;
    int speedUpCurrentCount;
    int speedUpTotalCount;
    bool isSpeedUpBtEnabled = true;
    int careerProgress;

    bool hasWidgets => hasTemplate && hasInit;

    /// <summary>"999M", and from there on "1.23KM".</summary>
    public static string distance2Str(int d) => d < KILOMETRE ? $"{d}M" : $"{d / KILOMETRE}.{d % KILOMETRE / KILOMETRE_STEP:00}KM";

    public override void onInternalUIInit()
    {
        base.onInternalUIInit();
        // Has to be read before the first refreshCollectProgress with widgets, which shrinks this
        // same rectangle; a later reading would take a partly filled gauge for a full one.
        collectProgressMaxHeight = uiGetter.imgCollectProgress.PixelRect.Height;
        healthBar.attach(uiGetter.imgHealthProgress);
    }

    public override void show()
    {
        base.show();
        if (!hasWidgets)
        {
            return;
        }

        uiGetter.ojControl.SetActive(GameData.isHighwayButtonCtrl);
        uiGetter.ojCareerProgress.SetActive(!H_GameStateController.instance.isEndless);
        uiGetter.transTaskHint.SetActive(taskHint.taskState != TaskHintState.HIDED);
        uiGetter.ojDistanceHint.SetActive(false);
        uiGetter.ojNewRecord.SetActive(false);
        uiGetter.imgKilledBlood.Enabled = false;

        // These three texts are written directly, because their refresh methods skip a value equal
        // to the stored one. The methods called below draw every time, so they can simply be
        // handed their own stored values.
        uiGetter.txtDistance.Text = distance2Str(distance);
        uiGetter.txtKilled.Text = $"{killed}";
        uiGetter.txtDistanceProgress.Text = $"{careerProgress}%";
        refreshCollectProgress(collectProgress);
        refreshHealthBagNum(healthBagNum);
        refreshSpeedUpAmounts(speedUpCurrentCount, speedUpTotalCount);
        enableSpeedUpButton(isSpeedUpBtEnabled);
        restoreFireButton();
    }

    protected override void OnUpdate()
    {
        taskHint.update(Time.Delta);
        updateFireButton();
    }

    public void refreshDistance(float meters)
    {
        int whole = (int)meters;
        // Compares what would be written, not the raw metres. From 1234 to 1239 both sides are 123
        // and the text stays; 1240 rewrites it. Going from 999 to 1000 compares 100 with 99, so
        // the change of unit is caught too.
        bool isChanged = whole < KILOMETRE ? whole != distance : whole / KILOMETRE_STEP != distance / KILOMETRE_STEP;
        distance = whole;
        if (isChanged && hasWidgets)
        {
            uiGetter.txtDistance.Text = distance2Str(whole);
        }
    }

    public void refreshCareerProgress(float progress)
    {
        // Progress outside 0..1 is clamped first, so the text stays within 0% and 100%; 0.456
        // shows as 46%.
        int percent = Maths.RoundToInt(Maths.Clamp01(progress) * 100);
        if (percent != careerProgress && hasWidgets)
        {
            uiGetter.txtDistanceProgress.Text = $"{percent}%";
        }

        careerProgress = percent;
    }

    public void refreshKilledZombie(int count)
    {
        // An unchanged count must not replay the blood and number clips, as with the collector's
        // first report of 0.
        if (count != killed && hasWidgets)
        {
            uiGetter.txtKilled.Text = $"{count}";
            replay(uiGetter.imgKilledBlood.Node);
            replay(uiGetter.txtKilled.Node);
        }

        killed = count;
    }

    public void refreshHealthProgress(float current, float total) => healthBar.fill(current, total);

    public void refreshHealthBagNum(int num)
    {
        healthBagNum = num;
        if (hasWidgets)
        {
            uiGetter.txtHealthBagNum.Text = $"x{num}";
        }
    }

    public void refreshSpeedUpAmounts(int currentAmounts, int totalAmounts)
    {
        speedUpCurrentCount = currentAmounts;
        speedUpTotalCount = totalAmounts;
        if (hasWidgets)
        {
            // With none left, the button shows a plus sign in place of "0/3".
            uiGetter.txtSpeedUpAmounts.Text = currentAmounts <= 0 ? "+" : $"{currentAmounts}/{totalAmounts}";
        }
    }

    public void enableSpeedUpButton(bool isEnable)
    {
        isSpeedUpBtEnabled = isEnable;
        if (hasWidgets)
        {
            uiGetter.btSpeedUp.setState(isEnable ? ButtonState.Normal : ButtonState.Disable);
        }
    }

    public void showDistanceHint(float meters)
    {
        if (hasWidgets)
        {
            // Rounds first, so that 999.6 becomes 1000 and reads "1KM", not "1000M". Kilometres
            // are cut to whole ones: 1500 also reads "1KM".
            int rounded = Maths.RoundToInt(meters);
            uiGetter.txtDistanceHint.Text = rounded < KILOMETRE ? $"{rounded}M" : $"{rounded / KILOMETRE}KM";
            replay(uiGetter.ojDistanceHint.SetActiveWithChildren(true));
        }
    }

    public void showNewRecord()
    {
        if (hasWidgets)
        {
            replay(uiGetter.ojNewRecord.SetActiveWithChildren(true));
        }
    }

    public void showTaskHint(string taskName)
    {
        if (hasWidgets)
        {
            taskHint.show(uiGetter.transTaskHint, uiGetter.txtTaskHint, taskName);
        }
    }

    /// <summary>
    /// The widget's node must carry a ClipPlayer.
    /// </summary>
    static void replay(Node widget) => widget.Get<ClipPlayer>()!.Replay();
}
