namespace Vavire.Game;

/// <summary>The widget on a picture. It fits the picture to the screen as soon as it is created.</summary>
public sealed class MyImage : UIWidget
{
    /// <summary>The picture's whole rectangle on the real screen.</summary>
    public float dx, dy, dWidth, dHeight;

    bool isInit;

    public Picture picture => field ??= Node.Get<Picture>()!;

    protected override void OnCreate() => init();

    public override void init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        base.init();
        textureAdaptScale(picture);
        (dx, dy, dWidth, dHeight) = picture.PixelRect;
    }

    public void setTexture(string? texture) => picture.Art = texture;

    public override Vector3 getCenterPos() => getGUITextureCenterPos(picture);
}
