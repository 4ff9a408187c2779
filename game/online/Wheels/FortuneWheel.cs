/*
 * Builds and spins the prize wheel. OnCreate spawns the pieces. TurnWheel draws a winner and a
 * target angle, and OnFixedUpdate eases the wheel to it, then has GiveAwardByAngle find the piece
 * for that angle and schedule offerReward. Meanwhile Stopper calls showInHeader through ins as
 * pins pass the pointer. TurnWheel switches the turn button off and offerReward switches it on
 * again, so that one turn's fields aren't overwritten by another.
 */
namespace Vavire.Game.FortuneWheel;

/// <summary>
/// A prize wheel of eight pieces. A turn picks the winner first and then animates the wheel there.
/// This file turns it; the other hands out the prize.
/// </summary>
public sealed partial class GameController : Component
{
    const float PIECE_DEGREES = 45;
    /// <summary>
    /// At wheel angle 0 the piece set at 270 degrees is under the pointer, and 270 / 45 is 6.
    /// </summary>
    const int PIECE_UNDER_POINTER_AT_REST = 6;
    const int FEWEST_TURNS = 5;
    const int MOST_TURNS = 7;
    const int EASING_DRAWS = 3;
    const int PERCENT = 100;
    const float POPUP_DELAY = 0.1f;
    const string NO_REWARD = "There is no reward for this angle, please check angles";

    /// <summary>The angle of the wheel that puts each piece under the pointer.</summary>
    static readonly float[] sectorsAngles = [-90, -135, -180, -225, -270, -315, -360, -45];

    static GameController? instance;

    /// <summary>
    /// Has to hold eight pieces, because an even draw takes an index of sectorsAngles and uses it
    /// here.
    /// </summary>
    public PieceFeatures[] PiecesOfWheel = [];
    public CategoryIcons[] categoryIcons = [];
    public string[] CustomBackgrounds = [];
    public bool useCustomBackgrounds;

    /// <summary>Picks the winner by the pieces' chances instead of evenly.</summary>
    public bool controlResultReward;

    /// <summary>Shown on the panel, but never charged.</summary>
    public int turnCost;

    /// <summary>
    /// Seconds a turn lasts. Has to be above zero, as OnFixedUpdate divides by it.
    /// </summary>
    public float maxLerpRotationTime = 5;
    public Pivot wheelParent = null!;
    public Template piecePrefab = null!;
    public MyButton turnButton = null!;
    public Label turnCostText = null!;
    public Picture rewardImageHeader = null!;
    public Label rewardTextHeader = null!;
    public Node WheelPanel = null!;

    float startAngle;
    float finalAngle;
    float currentLerpRotationTime;
    int randomChange;
    int selectedRewardIndex;
    bool firstSpin = true;

    public enum RewardEnum
    {
        None = 0,
        Gold = 1,
        Life = 2,
        Energy = 3,
        Gem1 = 4,
        Gem2 = 5,
        Gem3 = 6,
        Gem4 = 7,
        Money = 8,
    }

    public static GameController? ins => instance;

    public bool isStarted { get; private set; }

    /// <summary>The winning piece of the last turn.</summary>
    public int rewardIndex { get; private set; }

    public void TurnWheel()
    {
        turnButton.setInteractable(false);
        declineReward();
        // Of the draws 0, 1 and 2, only 0 selects easeOut, so about two turns in three use
        // smootherStep.
        randomChange = Chance.Range(0, EASING_DRAWS);
        currentLerpRotationTime = 0;
        if (firstSpin)
        {
            firstSpin = false;
            showInHeader(PIECE_UNDER_POINTER_AT_REST);
            rewardImageHeader.Node.SetActive(true);
            rewardTextHeader.Node.SetActive(true);
        }

        int fullTurns = Chance.Range(FEWEST_TURNS, MOST_TURNS + 1);
        int winner = controlResultReward ? GetRewardIndex() : Chance.Range(0, sectorsAngles.Length);
        // Full turns are subtracted, so they add distance but not a different resting place.
        // Winner 2 with 6 turns gives -180 - 2160 = -2340.
        finalAngle = sectorsAngles[winner] - (360 * fullTurns);
        isStarted = true;
    }

    public void ClosePanel()
    {
        turnButton.setInteractable(true);
        WheelPanel.Destroy();
    }

    public void showInHeader(int piece) => show(PiecesOfWheel[piece], rewardImageHeader, rewardTextHeader);

    protected override void OnCreate()
    {
        if (!instance.Exists())
        {
            instance = this;
        }

        turnCostText.Text = $"{turnCost}";
        CreateWheel();
    }

    protected override void OnFixedUpdate()
    {
        if (!isStarted)
        {
            return;
        }

        currentLerpRotationTime = MathF.Min(currentLerpRotationTime + Time.Delta, maxLerpRotationTime);
        wheelParent.Angle = Maths.Lerp(startAngle, finalAngle, ease(currentLerpRotationTime / maxLerpRotationTime));
        if (currentLerpRotationTime >= maxLerpRotationTime)
        {
            isStarted = false;
            // The remainder keeps its sign, so -2340 becomes -180: the same pose, ready as the
            // next start and for the lookup in sectorsAngles.
            startAngle = finalAngle % 360;
            GiveAwardByAngle();
        }
    }

    static void show(PieceFeatures piece, Picture icon, Label amount)
    {
        icon.Art = piece.rewardIcon;
        amount.Text = $"{piece.rewardAmount}";
    }

    void CreateWheel()
    {
        for (int k = 0; k < PiecesOfWheel.Length; k++)
        {
            var piece = piecePrefab().Spawn(wheelParent.Node);
            piece.Name = $"Piece {k + 1}";
            piece.Add<Pivot>().Angle = PIECE_DEGREES * k;
            // SetValues can replace the piece's rewardIcon with its category's, and the header and
            // the popup show that icon later.
            piece.Get<PieceObject>()!.SetValues(k);
        }
    }

    int GetRewardIndex()
    {
        // Chances act as rising limits, not shares: with 10, 40 and 99, a draw of 25 picks the
        // second piece, which wins draws 11 to 40. If no limit reaches the draw, the index last
        // found this way is used again, at first 0.
        int draw = Chance.Range(0, PERCENT);
        if (Array.FindIndex(PiecesOfWheel, piece => piece.rewardChance >= draw) is >= 0 and int first)
        {
            selectedRewardIndex = first;
        }

        return selectedRewardIndex;
    }

    static float easeOut(float p) => 1 - (1 - p) * (1 - p);

    /// <summary>
    /// Starts and ends slowly, while easeOut starts fast: at half the time they stand at 0.5 and
    /// 0.75 of the way.
    /// </summary>
    static float smootherStep(float p) => p * p * p * (p * (6 * p - 15) + 10);

    float ease(float p) => randomChange == 0 ? easeOut(p) : smootherStep(p);

    void GiveAwardByAngle()
    {
        Log.Info($"{(int)startAngle}");
        // The remainder folds the entry -360 to 0, which is the angle left after a win of piece 6.
        int piece = Array.FindIndex(sectorsAngles, angle => angle % 360 == (int)startAngle);
        if (piece < 0)
        {
            Log.Info(NO_REWARD);
            return;
        }

        rewardIndex = piece;
        Log.Info($"{rewardIndex}");
        After(POPUP_DELAY, offerReward);
    }

    /// <summary>One piece of the wheel.</summary>
    public sealed class PieceFeatures
    {
        public RewardEnum rewardCategory;
        public int rewardAmount;

        /// <summary>The highest draw, out of 0 to 99, that this piece wins if no earlier one does.</summary>
        public int rewardChance;

        public Color backgroundColor;
        public string? backgroundSprite;
        public string? rewardIcon;
        public string? confetiIcon;
    }

    public sealed record CategoryIcons(RewardEnum category, string rewardIcon);
}
