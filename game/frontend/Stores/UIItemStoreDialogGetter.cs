namespace Vavire.Game;

/// <summary>The widgets of <see cref="UIItemStoreDialog"/>. Every array has an entry for each pack.</summary>
public sealed class UIItemStoreDialogGetter : Component
{
    public MyButton[] btBuyList = [];
    public MyButton btCancel = null!;
    public Label[] txtPriceList = [];
    public Label txtMoney = null!;
    public Node ojHealthBags = null!;
    public Node ojHandGrenades = null!;
    public Node ojLandmins = null!;
    public Label[] txtHealthBagNumList = [];
    public Label[] txtHandGrenadeNumList = [];
    public Label[] txtLandmineNumList = [];
    public ClipPlayer[] animBuyHintList = [];
    public Label[] txtBuyHintNumList = [];
}
