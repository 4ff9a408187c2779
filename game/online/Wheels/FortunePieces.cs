// The wheel's own controller, not the rules hub of the same name.
using Wheel = Vavire.Game.FortuneWheel.GameController;

namespace Vavire.Game.FortuneWheel;

/// <summary>The view of one piece of the fortune wheel.</summary>
public sealed class PieceObject : Component
{
    public Picture backgroundImage = null!;
    public Picture rewardIcon = null!;
    public Label rewardAmount = null!;

    public Wheel.RewardEnum rewardCategory { get; private set; }

    public int index { get; private set; }

    public void SetValues(int pieceNo)
    {
        var wheel = Node.GetInParents<Wheel>()!;
        var piece = wheel.PiecesOfWheel[pieceNo];
        index = pieceNo;
        rewardCategory = piece.rewardCategory;
        rewardAmount.Text = $"{piece.rewardAmount}";
        backgroundImage.Art = wheel.useCustomBackgrounds ? wheel.CustomBackgrounds[pieceNo] : piece.backgroundSprite;
        backgroundImage.Tint = (wheel.useCustomBackgrounds ? Color.White : piece.backgroundColor) * Color.Neutral;

        if (wheel.categoryIcons.LastOrDefault(icons => icons.category == rewardCategory) is { } match)
        {
            rewardIcon.Art = piece.rewardIcon = match.rewardIcon;
        }
    }
}

/// <summary>The wheel's pointer. A passing pin knocks it aside and puts that pin's piece into the header.</summary>
public sealed class Stopper : Component
{
    public const string PIN_TAG = "PinPoint";

    const float KNOCKED_DEGREES = 28;
    const float RETURN_DEGREES_A_SECOND = 220;

    public PinSensor tip = null!;
    public Pivot hinge = null!;

    bool isPlay;

    protected override void OnStart()
    {
        tip.Entered += onPinEnter;
        tip.Exited += _ => isPlay = false;
    }

    protected override void OnUpdate() =>
        hinge.Angle = isPlay ? KNOCKED_DEGREES : Maths.MoveTowards(hinge.Angle, 0, RETURN_DEGREES_A_SECOND * Time.Delta);

    void onPinEnter(Pin pin)
    {
        if (pin.Node.Tag == PIN_TAG && pin.Node.GetInParents<PieceObject>() is { } piece)
        {
            isPlay = true;
            Wheel.ins?.showInHeader(piece.index);
        }
    }
}
