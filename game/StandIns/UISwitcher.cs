/*
 * Hands the index given to loadScene unchanged to Scenes.Load.
 */
namespace Vavire.Game;

public class UISwitcher : MonoInstance<UISwitcher> { public void loadScene(int index) => Scenes.Load(index); }
