namespace Vavire.Game;

/// <summary>The announcement in the middle of the screen. A new one replaces the current one at once.</summary>
public sealed class InfoHintController : MonoInstance<InfoHintController>
{
    public const string animName = "ui_info_hint";
    public const string animName2 = "ui_info_hint2";

    /// <summary>The length of both clips, which are played faster or slower to last as long as the hint.</summary>
    public const float animLength = 2;

    const float WAVE_HINT_TIME = 2;
    const float STAGE_END_TIME = 1.5f;
    const float STAGE_START_TIME = 1;

    public MyText mText = null!;
    public Label txt = null!;

    float timeFlag;
    float hintTime = animLength;

    protected override void OnCreate()
    {
        base.OnCreate();
        mText.setAlpha(0);
    }

    protected override void OnUpdate()
    {
        timeFlag += Time.Delta;
        if (timeFlag > hintTime)
        {
            Enabled = false;
            txt.Enabled = false;
        }
    }

    public void showWaveComing(int wave) => show($"Wave {wave}", WAVE_HINT_TIME, animName);

    public void showFinalWave() => show("Final Wave", WAVE_HINT_TIME, animName);

    public void showWaveEnd() => show("Wave Clear", WAVE_HINT_TIME, animName);

    public void showStageEnd() => show("Stage End", STAGE_END_TIME, animName);

    public void showStageStart() => show("Stage Start", STAGE_START_TIME, animName);

    public void showTxt(string text, float time) => show(text, time, animName2);

    void show(string text, float time, string clip)
    {
        hintTime = time;
        timeFlag = 0;
        Enabled = true;
        txt.Enabled = true;
        txt.Text = text;

        var player = Node.Get<ClipPlayer>()!;
        player.Play(clip);
        player[clip].Speed = animLength / time;
        player[clip].Time = 0;
    }
}
