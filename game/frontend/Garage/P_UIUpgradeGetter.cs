namespace Vavire.Game;

/// <summary>The widgets of the upgrade screen. The property bar, the name and the buy panel each carry their own clips.</summary>
public sealed class P_UIUpgradeGetter : Component
{
    public const string BAR_IN = "ui_carport_propertybar_move_in";
    public const string BAR_OUT = "ui_carport_propertybar_move_out";
    public const string NAME_IN = "ui_carport_name_in";
    public const string NAME_OUT = "ui_carport_name_out";
    public const string BUY_IN = "ui_carport_buy_show";
    public const string BUY_OUT = "ui_carport_buy_hide";

    public MyButton btLast = null!;
    public MyButton btNext = null!;
    public Node ojName = null!;
    public Label txtName = null!;

    // For a bought model.
    public Node ojPropertyBar = null!;
    public P_UIUpgradeItem[] upgradeItems = [];

    // For an unlocked one.
    public Node ojBuy = null!;
    public MyText txtPrice = null!;
    public MyButton btBuy = null!;

    // For a locked one.
    public MyButton btUnlock = null!;

    // The ratings of a heavy weapon.
    public Node ojDescribe = null!;
    public Picture[] imgStarsPower = [];
    public Picture[] imgStarsRange = [];

    public IEnumerable<MyButton> btUpgradeList => upgradeItems.Select(item => item.btUpgrade);
}
