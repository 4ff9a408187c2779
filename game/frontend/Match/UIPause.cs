namespace Vavire.Game;

public sealed class UIPauseGetter : Component
{
    public MyButton btResume = null!;
    public MyButton btRestart = null!;
    public MyButton btQuit = null!;
    public MyButton btOption = null!;
}

/// <summary>The pause screen of both modes. The mode's pause state answers its buttons.</summary>
public sealed class UIPause : UIScreen<UIPause, UIPauseGetter>
{
    public override void show()
    {
        base.show();
        Platform.showFeatureView();
    }

    public override void hide()
    {
        base.hide();
        Platform.hideFeatureView();
    }
}
