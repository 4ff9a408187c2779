namespace Vavire.Game;

/// <summary>A press anywhere on the screen: the first finger on a touch screen, the left mouse button elsewhere.</summary>
public static class Tap
{
    public static bool began => App.IsMobile ? Input.Touches is [{ Phase: TouchPhase.Began }, ..] : Input.WasPressed(Key.MouseLeft);

    public static bool ended => App.IsMobile
        ? Input.Touches is [{ Phase: TouchPhase.Ended or TouchPhase.Canceled }, ..]
        : Input.WasReleased(Key.MouseLeft);
}
