/*
 * Takes calls for banners and ads, all of which return without effect.
 */
namespace Vavire.Game;

public class HomeScreen : MonoInstance<HomeScreen>
{
    public void HideBanner() { }
    public void ShowBanner() { }
    public void ShowOpenAd() { }
    public void ShowInterstitial() { }
    public void ShowRewardedAd() { }
}
