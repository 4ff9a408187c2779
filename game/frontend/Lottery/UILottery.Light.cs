/*
 * Two fades run side by side, one for the whole wheel and one for the winning segment. updateLight
 * advances both, then lerpRotateTableLight writes them to the materials. resultIndex links them:
 * the segment it names takes the second brightness, and at -1 every segment follows the wheel.
 */
namespace Vavire.Game;

// The wheel is bright while it can be spun. When it stops it dims, all but the segment that won.
public sealed partial class UILottery
{
    const float RESULT_FADE_SECONDS = 0.5f;

    public float minDarkFactor = 0.2f;

    /// <summary>Brightness gained or lost in a second.</summary>
    public float darkSpeed = 2;

    RotateTableViewState tableViewState;
    float currentDarkFacotor = 1;
    bool isLerpCurrentResultRotateTableLight;
    float timeFlag;

    public enum RotateTableViewState { NORMAL = 0, LIGHTING = 1, DARKING = 2 }

    void lightUp()
    {
        // Forgetting the winner first also cancels a fadeResult still running, which would
        // otherwise go on dimming that segment while the wheel brightens.
        resetResultView();
        setRotateTableState(isEnable: true, isLerp: true);
    }

    void fadeResult()
    {
        isLerpCurrentResultRotateTableLight = true;
        timeFlag = 0;
    }

    void resetResultView()
    {
        resultIndex = -1;
        isLerpCurrentResultRotateTableLight = false;
    }

    /// <summary>
    /// Set resultIndex before calling this, because it draws at once and holds that segment at full
    /// brightness.
    /// </summary>
    void setRotateTableState(bool isEnable, bool isLerp)
    {
        setRotateble(isEnable);
        if (isLerp)
        {
            tableViewState = isEnable ? RotateTableViewState.LIGHTING : RotateTableViewState.DARKING;
        }
        else
        {
            tableViewState = RotateTableViewState.NORMAL;
            currentDarkFacotor = isEnable ? 1 : minDarkFactor;
        }

        lerpRotateTableLight(currentDarkFacotor, resultBrightness: 1);
    }

    void updateLight()
    {
        if (tableViewState != RotateTableViewState.NORMAL)
        {
            float goal = tableViewState == RotateTableViewState.LIGHTING ? 1 : minDarkFactor;
            currentDarkFacotor = Maths.MoveTowards(currentDarkFacotor, goal, darkSpeed * Time.Delta);
            // MoveTowards lands exactly on its goal, so the equality is reached; from 1 down to
            // 0.2 at speed 2 takes 0.4 seconds.
            tableViewState = currentDarkFacotor == goal ? RotateTableViewState.NORMAL : tableViewState;
        }

        float resultBrightness = 1;
        if (isLerpCurrentResultRotateTableLight)
        {
            timeFlag += Time.Delta;
            // Halfway, at 0.25 seconds, the segment is at 0.6 when minDarkFactor is 0.2.
            resultBrightness = Maths.Lerp(1, minDarkFactor, timeFlag / RESULT_FADE_SECONDS);
            if (timeFlag > RESULT_FADE_SECONDS)
            {
                // Clearing the index before the draw below hands the segment back to the wheel's
                // brightness in the same frame.
                resetResultView();
            }
        }

        lerpRotateTableLight(currentDarkFacotor, resultBrightness);
    }

    void lerpRotateTableLight(float brightness, float resultBrightness)
    {
        uiGetter.rotateTableLight.Material.Color = Color.White.WithAlpha(brightness);
        foreach (Renderer part in uiGetter.otherRenders)
        {
            part.Material.Color = grey(brightness);
        }

        for (int segment = 0; segment < bonusList.Length; segment++)
        {
            Color light = grey(segment == resultIndex ? resultBrightness : brightness);
            uiGetter.rotateTablePlaneList[segment].Material.Color = light;
            uiGetter.itemIconRenders[segment].Material.Color = light;
            uiGetter.txtBonusNum[segment].Material.Color = light;
        }

        static Color grey(float level) => new(level, level, level);
    }
}
