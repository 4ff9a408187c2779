namespace Vavire.Game;

/// <summary>One row of the upgrade screen: an attribute's name, its level as a bar, and the button that raises it.</summary>
public sealed class P_UIUpgradeItem : Component
{
    public const int LEVEL_COUNT = GameController.PROPERTY_LEVEL_AMOUNTS - 1;

    public MyButton btUpgrade = null!;
    public Label txtName = null!;
    public Picture imgLevelProgress = null!;

    /// <summary>The button's art while an upgrade is possible.</summary>
    public string texUpgraded = "";

    /// <summary>The button's art at the top level, or on a fixed row.</summary>
    public string texUnUpgraded = "";

    public void fill(string label, int level)
    {
        txtName.Text = label;
        imgLevelProgress.Fill = (float)level / LEVEL_COUNT;
    }

    public void setIsUpgraded(bool canUpgrade)
    {
        btUpgrade.changeMainTexture(canUpgrade ? texUpgraded : texUnUpgraded);

        // Not by a mask: the screen lifts those from all its widgets whenever a dialog closes.
        btUpgrade.Enabled = canUpgrade;
    }
}
