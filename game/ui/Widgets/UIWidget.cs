namespace Vavire.Game;

/// <summary>A piece of a screen that the screen sets up, masks and tells when it hides.</summary>
public abstract class UIWidget : Component
{
    /// <summary>Masks every widget of every screen.</summary>
    public static bool isAllIgnoreInput;

    /// <summary>The mask of this widget's screen, set while a dialog covers it.</summary>
    public bool isIgnoreInput;

    /// <summary>The tutorial's mask.</summary>
    public bool isExtraIgnoreInput;

    public bool isAniming;
    protected int mWidth;
    protected int mHeight;

    protected override void OnUpdate()
    {
        if (isAniming)
        {
            updateAnim();
        }
    }

    public virtual bool ignoreInput() => isAllIgnoreInput || isIgnoreInput || isExtraIgnoreInput || Modal.Covers(Node);

    public virtual void onStartAnim() => isAniming = true;

    public virtual void onEndAnim() => isAniming = false;

    public virtual void updateAnim() { }

    public virtual void init() => (mWidth, mHeight) = (Screen.Width, Screen.Height);

    public virtual void forceInit() => MyScreen.forceInit();

    /// <summary>Runs when every widget of the screen has been initialised.</summary>
    public virtual void postInit() { }

    public virtual void onHide() { }

    /// <summary>The widget's centre in the viewport.</summary>
    public virtual Vector3 getCenterPos() => Node.Position;

    public static Vector3 getGUITextureCenterPos(Picture texture) =>
        texture.Node.Position + new Vector3(texture.PixelRect.Center / Screen.Size, 0);

    /// <summary>Stretches a rectangle laid out for the standard screen to the real one.</summary>
    public static void textureAdaptScale(Picture texture)
    {
        MyScreen.init();
        texture.PixelRect = texture.PixelRect.Scaled(MyScreen.screenScale);
    }
}
