/*
 * Does its work once, in OnStart: it collects garbage, has GameController move on to the next
 * scene, hides the platform's feature view and puts a random tip in the label.
 */
namespace Vavire.Game;

/// <summary>The scene between scenes: it frees what the last one left, shows a tip and asks for the next.</summary>
public sealed class Loading : Component
{
    public static readonly string[] tips =
    [
        "Attack on head deals double damage. Even works on huge ones!",
        "More damage is dealt to the center of any kind of explosion.",
        "Vehicles' DURABILITY affect both Shooting and Highway.",
        "Different kinds of Heavy Weapon apply to different strategies.",
        "Continuous fire may deviate from the aim center.",
        "Break every wooden box you found and collect your reward!",
        "You can change Control Mode or edit Volume in Settings.",
        "Lotterry chances won't disappear if you do not use immediately.",
        "Zombies RAMPAGE when their health are below 40%.",
    ];

    public Label txtTip = null!;

    protected override void OnStart()
    {
        // Comes before the next scene is requested, so that leftovers can go before new content
        // needs memory.
        App.CollectGarbage();
        GameController.loadingSceneToNextScene();
        Platform.hideFeatureView();
        // The bound follows the array, so a new tip needs no change here.
        txtTip.Text = "Tip:" + tips[Chance.Range(0, tips.Length)];
    }
}
