namespace Vavire.Game;

/// <summary>The icon and count that pop up where loot was won, and may fly to the button that holds it.</summary>
public sealed class UIBonusHint : ObjectBase
{
    public const string FLIGHT_CLIP = "ui_bonus_add_alpha";
    const float FLIGHT_TIME = 1;
    const float FLIGHT_TIME_SPREAD = 0.1f;

    public ClipPlayer animationHolder = null!;
    public MyText txtAdd = null!;
    public MyImage imgBonus = null!;

    /// <summary>The icon of each <see cref="BonusType"/>.</summary>
    public string[] bonusTextures = [];

    public AutoRecycler recycler = null!;

    /// <summary>Bends the flight: one axis follows it while the other moves evenly.</summary>
    public Curve curve = null!;

    public float playAnimTime = 1;
    public BonusType bonusType;

    bool isMoveToTarget;
    bool isMoveToUp;
    float timeFlag;
    float playToTargetAnimTime = FLIGHT_TIME;
    Vector2 startPos;
    Vector2 targetPos;

    public override void show()
    {
        base.show();
        imgBonus.picture.Tint = Color.Neutral.WithAlpha(0);
    }

    public void setBonusType(BonusType newType)
    {
        bonusType = newType;
        imgBonus.setTexture(bonusTextures[(int)newType]);
    }

    public void setAddCount(int count) => txtAdd.text = $"+{count}";

    public void setAddPercent(int percent) => txtAdd.text = $"+{percent}%";

    /// <summary>Pops up where it is.</summary>
    public void playAnim()
    {
        animationHolder.Stop();
        animationHolder.Play();
        isMoveToTarget = false;
        recycler.duration = playAnimTime;
    }

    /// <summary>Flies to a point of the viewport.</summary>
    /// <returns>How long the flight takes.</returns>
    public float playAnim(float targetX, float targetY)
    {
        animationHolder.Stop();
        animationHolder.Play(FLIGHT_CLIP);
        animationHolder.Node.LocalPosition = Vector3.Zero;
        isMoveToTarget = true;
        isMoveToUp = targetY > targetX;
        timeFlag = 0;
        startPos = Node.Position.AsVector2();
        targetPos = new Vector2(targetX, targetY);
        playToTargetAnimTime = FLIGHT_TIME + Chance.Range(-FLIGHT_TIME_SPREAD, FLIGHT_TIME_SPREAD);
        recycler.duration = playToTargetAnimTime;
        return playToTargetAnimTime;
    }

    protected override void OnUpdate()
    {
        if (!isMoveToTarget)
        {
            return;
        }

        timeFlag += Time.Delta;
        float even = timeFlag / playToTargetAnimTime;
        float curved = curve.Evaluate(even);
        Node.Position = new Vector3(
            Maths.Lerp(startPos.X, targetPos.X, isMoveToUp ? even : curved),
            Maths.Lerp(startPos.Y, targetPos.Y, isMoveToUp ? curved : even),
            Node.Position.Z);
    }
}
