/*
 * Takes three kinds of count to refresh and ignores each number.
 */
namespace Vavire.Game;

public class UIPlaying : MonoInstance<UIPlaying> { public void refreshHealthBagNum(int n) { } public void refreshHandGrenadeNum(int n) { } public void refreshLandmineNum(int n) { } }
