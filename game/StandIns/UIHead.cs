/*
 * Has empty methods, but uiGetter is null until assigned, despite its type.
 */
namespace Vavire.Game;

public class UIHead : MonoInstance<UIHead> { public bool hasTemplate; public void refreshMoney(int coins) { } public Component uiGetter = null!; public void ResetVideoAdBtn(bool on) { } public void showVideoCheckDialog() { } }
