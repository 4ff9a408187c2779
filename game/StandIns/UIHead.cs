namespace Vavire.Game;

public class UIHead : MonoInstance<UIHead> { public bool hasTemplate; public Component uiGetter = null!; public void ResetVideoAdBtn(bool on) { } public void showVideoCheckDialog() { } }
