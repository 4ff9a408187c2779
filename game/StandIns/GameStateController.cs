/*
 * Holds three counts and a flag; pauseGame and resumeGame do nothing.
 */
namespace Vavire.Game;

public class GameStateController : MonoInstance<GameStateController> { public int healthBagsAdd, handGrenadesAdd, landminesAdd; public bool isShowItemStore; public void pauseGame() { } public void resumeGame() { } }
