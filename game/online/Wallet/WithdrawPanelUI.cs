namespace Vavire.Game;

/// <summary>The controls of the transfer form, for the two hand-overs to read.</summary>
public sealed class WithdrawPanelUI : Component
{
    public Picture LogoImage = null!;
    public MyButton WithdrawBtn = null!;
    public Dropdown dropdown = null!;
    public TextField inputField = null!;

    public static WithdrawPanelUI instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;
}
