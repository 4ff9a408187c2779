/*
 * Turns a mouse drag or one finger's touch into position and moves the knob picture to match.
 * OnStart first converts the inch sizes to pixels, and the later steps rely on the centre, radius
 * and grab area it sets. A grab must happen inside that area, but the drag may then go anywhere
 * until release, when letGo brings knob and position back to the centre.
 */
namespace Vavire.Game;

/// <summary>A thumb stick in the lower left corner, sized in inches so that it suits the thumb on any screen.</summary>
public sealed class MyJoyStick : Component
{
    const int NO_FINGER = -1;
    const float DESKTOP_DPI = 100;
    const float LARGE_DESKTOP_INCHES = 8;

    /// <summary>The knob's offset from the centre, at most 1 long.</summary>
    public Vector2 position;

    public bool isInActiveState;
    public Picture imgJoyButton = null!;
    public Node transJoyButton = null!;
    public Picture imgJoyBack = null!;
    public Vector2 centerInch = new(0.8f, 0.7f);
    public float joyBtSizeInch = 0.25f;
    public float radiusInch = 0.45f;

    /// <summary>On a screen whose diagonal is below one of these, the stick shrinks by the matching factor.</summary>
    public float[] inchSizeList = [4.0f, 4.4f, 5.0f];

    public float[] factorList = [0.7f, 0.8f, 0.9f];

    /// <summary>In pixels.</summary>
    public Vector2 center;

    /// <summary>How far the knob travels, in pixels.</summary>
    public float radius;

    /// <summary>
    /// Where a grab can begin: the square that the knob covers at rest.
    /// </summary>
    Rect rectCenter;
    int fingerId = NO_FINGER;

    protected override void OnStart()
    {
        float pixelsPerInch = measureInch();
        float knob = pixelsPerInch * joyBtSizeInch;
        radius = pixelsPerInch * radiusInch;
        center = pixelsPerInch * centerInch;
        rectCenter = new Rect(center.X - knob, center.Y - knob, 2 * knob, 2 * knob);
        imgJoyButton.PixelRect = Rect.Centered(2 * knob, 2 * knob);
        imgJoyBack.PixelRect = Rect.Centered(2 * radius, 2 * radius);
        place(imgJoyBack.Node, center);
        place(transJoyButton, center);
    }

    protected override void OnUpdate()
    {
        if (App.IsMobile)
        {
            pollTouches();
        }
        else if (Input.IsHeld(Key.MouseLeft) && (isInActiveState || rectCenter.Contains(Input.Pointer)))
        {
            isInActiveState = true;
            moveTo(Input.Pointer);
        }
        else if (isInActiveState)
        {
            letGo();
        }
    }

    protected override void OnDisable() => position = Vector2.Zero;

    /// <summary>
    /// Node positions are fractions of the screen, hence the division; the depth is kept.
    /// </summary>
    static void place(Node node, Vector2 pixel) => node.Position = new Vector3(pixel / Screen.Size, node.Position.Z);

    float measureInch()
    {
        float dpi = App.IsMobile ? Screen.Dpi : DESKTOP_DPI;
        float diagonal = Screen.Size.Length() / dpi;
        // Takes the first limit above the diagonal, so the limits must ascend: 4.2 inches passes
        // 4.0, stops at 4.4 and gives 0.8.
        int size = Array.FindIndex(inchSizeList, limit => diagonal < limit);
        float factor = size < 0 ? 1 : factorList[size];
        // A desktop of 1920 by 1080 counts as about 22 inches, so an inch becomes 200 pixels and
        // the default radius 90.
        return dpi * factor * (!App.IsMobile && diagonal > LARGE_DESKTOP_INCHES ? 2 : 1);
    }

    void pollTouches()
    {
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            // The "or" joins only the two phases, so all three conditions apply. A finger that
            // slides onto the knob grabs it too.
            if (fingerId == NO_FINGER && touch.Phase is TouchPhase.Began or TouchPhase.Moved && rectCenter.Contains(touch.Position))
            {
                isInActiveState = true;
                fingerId = touch.FingerId;
            }

            if (touch.FingerId != fingerId)
            {
                continue;
            }

            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                letGo();
            }
            else if (touch.Phase != TouchPhase.Began)
            {
                moveTo(touch.Position);
            }
        }
    }

    void moveTo(Vector2 pixel)
    {
        var reach = pixel - center;
        // Dividing by the larger value caps the length at 1: with a radius of 90, a reach of 45
        // gives 0.5 and one of 180 gives 1.
        position = reach / MathF.Max(radius, reach.Length());
        place(transJoyButton, center + position * radius);
    }

    void letGo()
    {
        isInActiveState = false;
        fingerId = NO_FINGER;
        // A reach of zero sets position to zero as well.
        moveTo(center);
    }
}
