namespace Vavire.Game;

public enum ButtonState { Normal = 0, Pressed = 1, Disable = 2 }

/// <summary>How a button's pressed look differs from its normal one.</summary>
public enum ButtonActivedType { None = 0, ChangeScale = 1, ChangeColor = 2, ChangeTexture = 3, Animated = 4 }

/// <summary>A picture that can be pressed. It polls the mouse, the touches and its keys itself, and tells its handlers.</summary>
public sealed partial class MyButton : UIWidget
{
    public delegate void ButtonEvent(MyButton bt);

    public ButtonActivedType activedType = ButtonActivedType.ChangeTexture;
    public string? normalTexture;
    public string? activatedTexture;
    public Vector3 normalScale;
    public Vector3 activedScale = new(0.01f, 0.01f, 0);
    public Color normalColor = Color.Bytes(128, 128, 128, 128);

    /// <summary>The tint of the disabled look, and of the pressed one for <see cref="ButtonActivedType.ChangeColor"/>.</summary>
    public Color activedColor = Color.Bytes(64, 64, 64, 128);

    /// <summary>Pixels by which the pressed look moves up.</summary>
    public float offset;

    public bool isPressSound = true;
    public bool isClick;
    public ButtonState state;

    /// <summary>When set, the button's position is relative to this camera's part of the screen.</summary>
    public Camera? renderCamera;

    /// <summary>How much larger than its picture the button is to a finger, in fractions of its width and height.</summary>
    public Vector2 touchRectExpand;

    readonly List<ButtonEvent> onButtonDownList = [];
    readonly List<ButtonEvent> onButtonUpList = [];
    readonly List<ButtonEvent> onButtonClickList = [];
    readonly List<ButtonEvent> onButtonDragStartList = [];
    readonly List<ButtonEvent> onButtonDragEndList = [];
    readonly List<ButtonEvent> onButtonDragCancelList = [];
    Rect normalPixelInset;
    Rect activatedPixelInset;
    bool isInit;

    public Picture picture => field ??= Node.Get<Picture>()!;

    public override void init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        if (Node.Get<Picture>() == null)
        {
            Log.Error($"{Name} is a button without a picture");
            Node.Add<Picture>();
            Enabled = false;
        }

        textureAdaptScale(picture);
        normalTexture = picture.Art;
        normalPixelInset = picture.PixelRect;
        activatedPixelInset = normalPixelInset with { Y = normalPixelInset.Y + offset };
    }

    // Not every button belongs to a screen that would initialise it.
    protected override void OnCreate() => init();

    public void registerButtonDownEvent(ButtonEvent? handler) => register(onButtonDownList, handler);

    public void registerButtonUpEvent(ButtonEvent? handler) => register(onButtonUpList, handler);

    public void registerButtonClickEvent(ButtonEvent? handler) => register(onButtonClickList, handler);

    /// <summary>The finger left the button while pressing it.</summary>
    public void registerButtonDragStartEvent(ButtonEvent? handler) => register(onButtonDragStartList, handler);

    /// <summary>The finger was lifted outside the button.</summary>
    public void registerButtonDragEndEvent(ButtonEvent? handler) => register(onButtonDragEndList, handler);

    /// <summary>The finger came back onto the button.</summary>
    public void registerButtonDragCancelEvent(ButtonEvent? handler) => register(onButtonDragCancelList, handler);

    public void removeButtonClickEvent(ButtonEvent? handler) => onButtonClickList.Remove(handler!);

    /// <summary>The list itself, so that the tutorial can set its handlers aside.</summary>
    public List<ButtonEvent> getButtonClickEventList() => onButtonClickList;

    public void sendButtonEvent(List<ButtonEvent>? handlers)
    {
        for (int i = 0; i < handlers?.Count; i++)
        {
            handlers[i](this);
        }
    }

    /// <summary>Changes the look and sends the down or up event. Its handlers still see the old state.</summary>
    public void setState(ButtonState newState)
    {
        init();
        if (newState == state)
        {
            return;
        }

        switch (newState)
        {
            case ButtonState.Disable:
                letGo();
                picture.Tint = activedColor;
                isClick = false;
                break;
            case ButtonState.Pressed:
                showPressed();
                sendButtonEvent(state == ButtonState.Normal ? onButtonDownList : null);
                break;
            case ButtonState.Normal:
                showNormal();
                sendButtonEvent(state == ButtonState.Pressed ? onButtonUpList : null);
                break;
        }

        state = newState;
    }

    public void changeMainTexture(string? texture)
    {
        init();
        picture.Art = normalTexture = texture;
    }

    public void setAlpha(float alpha) => picture.Alpha = alpha;

    public override void onHide()
    {
        if (state == ButtonState.Pressed)
        {
            setState(ButtonState.Normal);
        }

        letGo();
    }

    public void resetState()
    {
        isIgnoreInput = false;
        letGo();
    }

    public override Vector3 getCenterPos() =>
        new(positionOnScreen(renderCamera) + picture.PixelRect.Center / Screen.Size, renderCamera == null ? Node.Position.Z : 0);

    /// <summary>Whether a pixel lies on the button, edges included. A pressed look that moves does not move this.</summary>
    public bool isPosIn(float x, float y, Camera? camera)
    {
        if (camera != null && !new Rect(0, 0, 1, 1).Contains(Node.Position.AsVector2()))
        {
            return false;
        }

        var centre = positionOnScreen(camera) * Screen.Size + normalPixelInset.Center;
        var reach = Vector2.Abs(normalPixelInset.Size) * (Vector2.One + Vector2.Abs(touchRectExpand)) / 2;
        return MathF.Abs(x - centre.X) <= reach.X && MathF.Abs(y - centre.Y) <= reach.Y;
    }

    static void register(List<ButtonEvent> handlers, ButtonEvent? handler)
    {
        if (handler != null && !handlers.Contains(handler))
        {
            handlers.Add(handler);
        }
    }

    Vector2 positionOnScreen(Camera? camera)
    {
        var position = Node.Position.AsVector2();
        return camera == null ? position : new Vector2(camera.Viewport.X, camera.Viewport.Y) + position * camera.Viewport.Size;
    }

    void showPressed()
    {
        if (isPressSound)
        {
            AudioController.instance?.play(AudioType.BUTTON_PRESS);
        }

        switch (activedType)
        {
            case ButtonActivedType.None:
                return;
            case ButtonActivedType.Animated:
                Node.Get<ClipPlayer>()?.Play();
                return;
            case ButtonActivedType.ChangeScale:
                Node.LocalScale = activedScale;
                break;
            case ButtonActivedType.ChangeColor:
                picture.Tint = activedColor;
                break;
            case ButtonActivedType.ChangeTexture:
                picture.Art = activatedTexture;
                break;
        }

        picture.PixelRect = activatedPixelInset;
    }

    void showNormal()
    {
        // Every kind of button is darkened when disabled, so every kind gets its tint back.
        if (activedType != ButtonActivedType.None || state == ButtonState.Disable)
        {
            picture.Tint = normalColor;
        }

        if (activedType == ButtonActivedType.None)
        {
            return;
        }

        if (activedType == ButtonActivedType.Animated)
        {
            Node.Get<ClipPlayer>()?.Stop();
        }

        picture.Art = normalTexture;
        picture.PixelRect = normalPixelInset;
        Node.LocalScale = normalScale;
    }
}
