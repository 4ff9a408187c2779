/*
 * Builds a banner, a medium card and a full-screen view, all hidden at first, and hands them to
 * one AdPlaceholder on the root that holds them.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The ads manager, and the plain cards that stand where its ads would be.</summary>
static class AdViews
{
    /// <summary>
    /// Above the scene transition, yet below the notice line, which OnlineContent raises 2,000 over
    /// the same base.
    /// </summary>
    const int AdDepth = Depth.Transition + 1_000;
    const string Explanation = "A placeholder. Nothing is fetched, and nothing is sent.";

    static readonly Color backing = Color.Hex(0x14161a);

    public static Node Build()
    {
        // Created before the tree, because the buttons bind to its methods and the tree fills its
        // fields as it is built.
        var ads = new AdPlaceholder();
        // The cross and the modal's back action both run ads.close, so the two ways out stay
        // alike.
        var views = Group(
            ads.banner = Card(320, 24).At(MidX, 12),
            ads.mRec = Card(300, 250).At(MidX, 125),
            ads.fullScreen = Group(
                Block(backing, FullWidth, FullHeight).At(MidX, MidY),
                Glow(420, 300, 0.18f).At(MidX, 320),
                ArtButton("video", 110, 110).At(MidX, 320).Does(ads.click),
                ads.title = Heading("", 30).At(MidX, 240),
                Text(Explanation, 15, Ink.Dim).At(MidX, 206),
                ads.progress = Bar("fill-gold", 360).At(MidX, 150),
                ads.countdown = Text("", 17, Ink.Gold).At(MidX, 120),
                IconButton("close").At(FullWidth - 38, FullHeight - 38).Does(ads.close))
                .Hidden().With(new Modal { Back = ads.close }));
        return Stacked(views).Named("Ads").Raised(AdDepth).With(new HomeScreen(), ads);
    }

    static Node Card(float width, float height) =>
        Group(Block(backing, width, height), Text("Advertisement", 14, Ink.Dim)).Hidden();
}
