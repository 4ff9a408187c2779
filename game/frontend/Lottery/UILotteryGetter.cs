namespace Vavire.Game;

/// <summary>The widgets of the lottery and the pieces of its wheel. Every list has an entry for each segment.</summary>
public sealed class UILotteryGetter : Component
{
    public MyButton btStore = null!;
    public MyButton btBack = null!;
    public MyButton btOnceMore = null!;
    public MyButton btClaim = null!;
    public Label txtMoney = null!;
    public Label txtOnceMorePrice = null!;
    public Label txtRemainCount = null!;
    public Label txtTip = null!;

    /// <summary>Stands where the prize will be shown.</summary>
    public Picture imgWhat = null!;
    public Node ojReultHolderAll = null!;

    /// <summary>Each shows its prize with its default clip.</summary>
    public Node[] ojResultHolders = [];
    public Label[] txtResultNums = [];

    public RotateTable rotateTable = null!;
    public TextRenderer[] txtBonusNum = [];
    public Renderer[] rotateTablePlaneList = [];
    public Renderer[] itemIconRenders = [];

    /// <summary>The parts that belong to no segment and dim with the wheel.</summary>
    public Renderer[] otherRenders = [];
    public Renderer rotateTableLight = null!;
}
