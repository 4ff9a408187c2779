namespace Vavire.Game;

/// <summary>The widgets of <see cref="UISetting"/>. Each pair of textures is the chosen look, then the other.</summary>
public sealed class UISettingGetter : Component
{
    public MyButton btExit = null!;
    public MyButton btSound = null!;
    public MyButton btMusic = null!;
    public MyButton btResetData = null!;
    public MyButton btCtrlGravity = null!;
    public MyButton btCtrlButton = null!;
    public MySlider sliderMusic = null!;
    public MySlider sliderSound = null!;
    public MySlider silderSensitivity = null!;
    public Node ojHighwayCtrl = null!;
    public string[] texSelectedList = [];
    public string[] texGravityCtrlList = [];
    public string[] texBtCtrlList = [];
}
