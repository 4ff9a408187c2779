/*
 * Turns a drag on a button into a progress from 0 to 1, which places the button and sets the width
 * of the bar's picture. postInit measures the bar and must run before setProgress or a drag, since
 * both use its results. A press sets isSliding, OnUpdate then passes each frame's movement to
 * slideBy, and endSlide closes the drag on release or when the screen hides.
 */
namespace Vavire.Game;

/// <summary>A handle that is dragged along a bar. The two stand under the same parent.</summary>
public sealed class MySlider : UIWidget
{
    public delegate void SliderEvent(MySlider slider, float progress);

    public SliderEvent? onSlideStart;
    public SliderEvent? onSlideUpdate;
    public SliderEvent? onSlideEnd;
    public MyButton btHolder = null!;
    public MyImage imgProgress = null!;
    public float currentProgress;
    public bool isSliding;

    // Measured from the parent, so that they hold while the screen slides in.
    Vector2 startSlidePos;
    /// <summary>
    /// Width of the bar as a fraction of the screen's: a 250-pixel bar on a 1000-pixel screen gives
    /// 0.25.
    /// </summary>
    float maxSlideWidth;
    Vector2 preMousePos;

    protected override void OnStart() => btHolder.registerButtonDownEvent(onButtonDown);

    public override void postInit()
    {
        var leftEnd = new Vector2(imgProgress.dx, imgProgress.dy + imgProgress.dHeight / 2);
        startSlidePos = imgProgress.Node.LocalPosition.AsVector2() + leftEnd / Screen.Size;
        maxSlideWidth = imgProgress.dWidth / Screen.Width;
    }

    /// <summary>Moves the handle without telling anyone.</summary>
    public void setProgress(float factor)
    {
        currentProgress = Maths.Clamp01(factor);
        float filled = currentProgress * maxSlideWidth;
        btHolder.Node.LocalPosition = new(startSlidePos.X + filled, startSlidePos.Y, btHolder.Node.LocalPosition.Z);
        imgProgress.picture.PixelRect = imgProgress.picture.PixelRect with { Width = filled * Screen.Width };
    }

    public void onButtonDown(MyButton bt)
    {
        if (bt != btHolder)
        {
            return;
        }

        isSliding = true;

        // The slider follows the finger from here on, even when it strays from the handle.
        btHolder.isIgnoreInput = true;
        onSlideStart?.Invoke(this, currentProgress);
        preMousePos = Input.Pointer;
    }

    public override void onHide()
    {
        // A drag cut short by hiding still reports onSlideEnd, and is not resumed at the next
        // show.
        if (isSliding)
        {
            endSlide();
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isSliding)
        {
            return;
        }

        if (!App.IsMobile && Input.IsHeld(Key.MouseLeft))
        {
            slideBy(Input.Pointer.X - preMousePos.X);
            preMousePos = Input.Pointer;
        }
        else if (!App.IsMobile || Input.Touches.Count == 0 || Input.Touches[0].Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            endSlide();
        }
        else if (Input.Touches[0].Phase != TouchPhase.Began)
        {
            slideBy(Input.Touches[0].Delta.X);
        }
    }

    void slideBy(float pixels)
    {
        // With a width of 0.25 on a 1000-pixel screen, 50 pixels add 50 / 1000 / 0.25 = 0.2.
        // setProgress clamps the sum, so movement past an end is not stored up and dragging back
        // moves the handle at once.
        setProgress(currentProgress + pixels / Screen.Width / maxSlideWidth);
        onSlideUpdate?.Invoke(this, currentProgress);
    }

    void endSlide()
    {
        isSliding = false;
        btHolder.resetState();
        btHolder.setState(ButtonState.Normal);
        onSlideEnd?.Invoke(this, currentProgress);
    }
}
