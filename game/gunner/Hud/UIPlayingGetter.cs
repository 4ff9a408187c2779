/*
 * Gathers the references to the HUD's nodes, buttons, pictures and labels, and has no logic of its
 * own. UIPlaying writes to them through uiGetter, and the item setters take their drag buttons
 * from here.
 */
namespace Vavire.Game;

/// <summary>The widgets of the gunner HUD.</summary>
public sealed class UIPlayingGetter : Component
{
    /// <summary>Everything but the screen blood.</summary>
    public Node ojControls = null!;

    public MyButton btFire = null!;
    public MyButton btGun = null!;
    public MyButton btRocket = null!;
    public MyButton btReload = null!;
    public MyButton btPause = null!;
    public Picture imgRocketLock = null!;
    public Label txtAmmo = null!;
    public Picture imgAmmoProgress = null!;
    /// <summary>
    /// Shown and hidden together with imgAmmo2Back by enableSecondMagazine.
    /// </summary>
    public Picture imgAmmo2Progress = null!;
    public Picture imgAmmo2Back = null!;
    public Picture imgHealthProgress = null!;

    public Node ojItemPack = null!;
    public MyButton btHandGrenade = null!;
    public MyButton btLandmine = null!;
    public MyButton btHealthBag = null!;
    public Label txtHandGrenadeNum = null!;
    public Label txtLandmineNum = null!;
    /// <summary>
    /// Reads "x0" when none are left, unlike the grenade and landmine counts, which turn into "+".
    /// </summary>
    public Label txtHealthBagNum = null!;

    public Label txtWaves = null!;
    public Label txtWaveProgress = null!;
    public Label txtKilled = null!;
    public Picture imgKillNumBlood = null!;
    public Picture imgHeadKill = null!;
    public Picture imgSceenBlood = null!;
    /// <summary>
    /// Plays the same blood clips as imgSceenBlood, at the same moment.
    /// </summary>
    public Picture imgSceenBlood2 = null!;
    public Node transTaskHint = null!;
    public Label txtTaskHint = null!;
}
