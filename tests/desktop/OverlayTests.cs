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

        int count = OverlayRenderer.HiddenCount(elements, picture => picture.Art!.All(char.IsUpper));

        Assert.Equal(hidden, count);
    }
}
