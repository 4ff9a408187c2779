namespace Vavire.Content;

/// <summary>Makes a whole button, caption and all, answer the pointer.</summary>
sealed class ButtonFace(MyButton button, ScreenGroup whole, ScreenGroup caption) : Component
{
    const float HoverZoom = 1.035f;
    const float PressedZoom = 0.95f;
    const float ZoomPerSecond = 0.9f;
    const float DisabledOpacity = 0.4f;

    float zoom = 1;

    bool IsHovered => !App.IsMobile && !button.ignoreInput() && button.isUnderPointer;

    protected override void OnEnable() => whole.Zoom = zoom = 1;

    protected override void OnLateUpdate()
    {
        caption.Opacity = button.state == ButtonState.Disable ? DisabledOpacity : 1;
        float wanted = button.state switch
        {
            ButtonState.Pressed => PressedZoom,
            ButtonState.Normal when IsHovered => HoverZoom,
            _ => 1,
        };

        // At rest the zoom is left alone, for the button's own clips to play with.
        if (zoom != wanted)
        {
            whole.Zoom = zoom = Maths.MoveTowards(zoom, wanted, ZoomPerSecond * Time.RealDelta);
        }
    }
}
