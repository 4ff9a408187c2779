namespace Vavire.Game;

/// <summary>A page of the menu from which a game is chosen: the top bar is over it and the host's feature view beside it.</summary>
public abstract class UIMenuPage<TSelf, TGetter> : UIScreen<TSelf, TGetter>
    where TSelf : UIMenuPage<TSelf, TGetter>
    where TGetter : Component
{
    public override void show()
    {
        base.show();
        Platform.showFeatureView();
    }

    public override void showImp()
    {
        base.showImp();
        UIHead.instance.showImp();
    }

    public override void hide()
    {
        base.hide();
        Platform.hideFeatureView();
    }
}
