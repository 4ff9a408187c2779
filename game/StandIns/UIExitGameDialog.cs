/*
 * Offers a single method to call, which changes nothing.
 */
namespace Vavire.Game;

public class UIExitGameDialog : MonoInstance<UIExitGameDialog> { public void onPlatfomFullScreenSmallClosed() { } }
