/*
 * Turns a distance of 12 into "12M"; refreshHealthBagNum ignores its number.
 */
namespace Vavire.Game;

public class H_UIPlaying : MonoInstance<H_UIPlaying> { public void refreshHealthBagNum(int n) { } public static string distance2Str(int d) => $"{d}M"; }
