namespace Vavire.Game;

/// <summary>Fits a picture that is not a widget to the screen.</summary>
public sealed class GUITextureScaler : Component
{
    protected override void OnCreate()
    {
        if (Node.Get<Picture>() is { } picture)
        {
            UIWidget.textureAdaptScale(picture);
        }
    }
}
