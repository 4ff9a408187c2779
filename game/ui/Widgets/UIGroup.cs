namespace Vavire.Game;

/// <summary>Passes a clip's start and end on to every widget below it.</summary>
public sealed class UIGroup : Component
{
    UIWidget[] allWidgets = [];

    protected override void OnCreate() => allWidgets = Node.GetAllInChildren<UIWidget>();

    public void onStartAnim() => Array.ForEach(allWidgets, static widget => widget.onStartAnim());

    public void onEndAnim() => Array.ForEach(allWidgets, static widget => widget.onEndAnim());
}
