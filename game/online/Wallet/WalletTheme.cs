namespace Vavire.Game;

/// <summary>The theme of the wallet's panels, which lie below it. White leaves a picture as it was drawn.</summary>
public sealed class TalloWalletManager : Component
{
    public Node CryptoWalletPanel = null!;
    public string ClientId = OnlineSettings.current.walletClientId;
    public Color BGColor = Color.White;
    public Color OneColor = Color.White;
    public Color BtnOuterColor = Color.White;
    public Color BtnCenterColor = Color.White;
    public Color PanelTitleTextColor = Color.White;
    public Color PanelBodyTextColor = Color.White;
    public Color ButtonTextColor = Color.White;
    public FontWeight PanelFont = FontWeight.Bold;
    public FontWeight ButtonFont = FontWeight.Black;
}

/// <summary>A wallet panel whose four pictures follow the theme above it.</summary>
public abstract class ThemedPanel : Component
{
    public Picture BG = null!;
    public Picture One = null!;
    public Picture OuterBtn = null!;
    public MyButton CenterBtn = null!;

    protected TalloWalletManager walletManager { get; private set; } = null!;

    protected override void OnCreate() => walletManager = Node.GetInParents<TalloWalletManager>()!;

    protected override void OnUpdate()
    {
        BG.Tint = walletManager.BGColor * Color.Neutral;
        One.Tint = walletManager.OneColor * Color.Neutral;
        OuterBtn.Tint = walletManager.BtnOuterColor * Color.Neutral;

        // The button shows a press through its tint, so the theme sets the colour that it returns to.
        CenterBtn.normalColor = walletManager.BtnCenterColor * Color.Neutral;
        if (CenterBtn.state == ButtonState.Normal)
        {
            CenterBtn.picture.Tint = CenterBtn.normalColor;
        }
    }
}

/// <summary>Themes the request to install the wallet app.</summary>
public sealed class InstallPanelProperties : ThemedPanel;

/// <summary>Themes the transfer form, lettering included.</summary>
public sealed class WithdrawPanelProperties : ThemedPanel
{
    public Label PanelTitle = null!;
    public Label BodyText = null!;
    public Label ButtonText = null!;
    public string clientId = "";

    public static WithdrawPanelProperties? instance { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        clientId = walletManager.ClientId;
        (PanelTitle.Weight, PanelTitle.Color) = (walletManager.PanelFont, walletManager.PanelTitleTextColor);
        (BodyText.Weight, BodyText.Color) = (walletManager.PanelFont, walletManager.PanelBodyTextColor);
        (ButtonText.Weight, ButtonText.Color) = (walletManager.ButtonFont, walletManager.ButtonTextColor);
    }
}
