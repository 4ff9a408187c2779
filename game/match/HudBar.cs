namespace Vavire.Game;

/// <summary>A bar of a HUD. It remembers how full it is until there is a picture to show it.</summary>
sealed class HudBar
{
    Picture? picture;
    float maxWidth;
    float progress = 1;

    /// <param name="barPicture">At its full width.</param>
    public void attach(Picture barPicture)
    {
        picture = barPicture;
        maxWidth = picture.PixelRect.Width;
        fill(progress, 1);
    }

    public void fill(float count, float total)
    {
        progress = Maths.Clamp01(count / total);
        picture?.PixelRect = picture.PixelRect with { Width = maxWidth * progress };
    }
}
