namespace Vavire.Game;

/// <summary>The widgets of the highway's HUD.</summary>
public sealed class H_UIPlayingGetter : Component
{
    public MyButton btPause = null!;
    public MyButton btLeft = null!;
    public MyButton btRight = null!;
    public MyButton btSpeedUp = null!;
    public MyButton btHealthAdd = null!;
    public MyButton btFire = null!;

    public Label txtKilled = null!;
    public Label txtDistanceProgress = null!;
    public Label txtDistance = null!;
    public Label txtHealthBagNum = null!;
    public Label txtSpeedUpAmounts = null!;
    public Label txtTaskHint = null!;
    public Label txtDistanceHint = null!;

    /// <summary>The ammo gauge. Its default clip is the flash of a full gauge.</summary>
    public Picture imgCollectProgress = null!;
    public Picture imgHealthProgress = null!;
    public Picture imgKilledBlood = null!;

    /// <summary>The two steering buttons.</summary>
    public Node ojControl = null!;
    public Node ojCareerProgress = null!;
    public Node ojDistanceHint = null!;
    public Node ojNewRecord = null!;
    public Node transTaskHint = null!;

    /// <summary>Slides the fire button in and out.</summary>
    public ClipPlayer animFireHolder = null!;
}
