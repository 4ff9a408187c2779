/*
 * Holds a count and a flag; pausing and resuming do nothing.
 */
namespace Vavire.Game;

public class H_GameStateController : MonoInstance<H_GameStateController> { public int healthBagsAdd; public bool isShowItemStore; public void pauseGame() { } public void resumeGame() { } }
