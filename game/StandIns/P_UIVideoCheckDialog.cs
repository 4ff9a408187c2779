/*
 * Accepts an event in showDialog but neither keeps nor calls it.
 */
namespace Vavire.Game;

public class P_UIVideoCheckDialog : UIDialogBase<P_UIVideoCheckDialog, UISureDialogGetter> { public void showDialog(MyButton.ButtonEvent e) { } }
