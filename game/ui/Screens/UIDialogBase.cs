namespace Vavire.Game;

/// <summary>A screen that opens over another, and may hand its buttons' events to an owner.</summary>
public abstract class UIDialogBase<TSelf, TGetter> : UIScreen<TSelf, TGetter>
    where TSelf : UIDialogBase<TSelf, TGetter>
    where TGetter : Component
{
    public UIBase? uiOwer;

    protected UIDialogBase() => isDialog = true;

    public override void registerButtonEvent(MyButton bt) => routeButton(bt, uiOwer ?? this);
}
