/*
 * Checks how the overlay saves work without changing the picture: elements hidden by a full-screen
 * picture are skipped, art is rasterised in bands, and art is prepared ahead of its first request.
 */
using Vavire.Desktop;

namespace Vavire.Tests;

public class OverlayTests
{
    /// <summary>Names from the back to the front; those in capitals hide the whole screen.</summary>
    [Theory]
    [InlineData("skyline title BACKDROP logo door", 2)]
    [InlineData("SKYLINE title BACKDROP logo DIM", 4)]
    [InlineData("SKYLINE title logo", 0)]
    [InlineData("skyline title logo", 0)]
    public void What_lies_behind_a_picture_that_hides_the_whole_screen_is_left_out(string layers, int hidden)
    {
        ScreenElement[] elements =
        [
            .. layers.Split(' ').Select(name => name == "title"
                ? (ScreenElement)new Node().Add(new Label { Text = name })
                : new Node().Add(new Picture { Art = name })),
        ];

        // The count is the index of the frontmost picture in capitals: with BACKDROP at 2 and DIM
        // at 4, DIM wins and four are hidden. With none, or one at the very back, it is 0.
        int count = OverlayRenderer.HiddenCount(elements, picture => picture.Art!.All(char.IsUpper));

        Assert.Equal(hidden, count);
    }

    [Fact]
    public void Art_drawn_in_bands_matches_art_drawn_whole()
    {
        using var whole = SvgArt.Rasterise("backdrop", 600, 361, bands: 1);
        // 361 rows do not divide evenly by 7, so bands of unequal height are covered too.
        using var banded = SvgArt.Rasterise("backdrop", 600, 361, bands: 7);

        // Only the edges of thin strokes may shade a little differently; a band out of place moves whole rows.
        var a = whole.GetPixelSpan();
        var b = banded.GetPixelSpan();
        int moved = 0;
        for (int i = 0; i < a.Length; i++)
        {
            moved += Math.Abs(a[i] - b[i]) > 8 ? 1 : 0;
        }

        // Counts bytes, not pixels, that differ by more than 8, and lets one in a thousand do so.
        Assert.InRange(moved, 0, a.Length / 1000);
    }

    [Fact]
    public void Art_foreseen_before_the_window_opens_is_the_raster_that_the_picture_asks_for()
    {
        Artwork.Foresee("logo", 1.5f);
        using var logo = new Artwork("logo", SvgArt.SizeOf("logo")!.Value, 1.5f);

        logo.Request(new Vector2(460, 190) * 1.5f);

        // Nothing left in the static count means that the request, for 690 by 285 pixels, took the
        // foreseen raster.
        Assert.Equal(0, Artwork.ForeseenCount);
    }
}
