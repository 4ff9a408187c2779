namespace Vavire.Game;

/// <summary>How the real screen compares with the one that every layout is made for. Each axis stretches on its own.</summary>
public static class MyScreen
{
    public const int STANDARD_SCREEN_WIDTH = 800;
    public const int STANDARD_SCREEN_HEIGHT = 480;
    const float DESKTOP_DPI = 200;

    public static Vector2 screenScale = Vector2.One;
    public static float inverseWidth;
    public static float inverseHeight;
    static bool isInit;
    static int initFrame = -1;

    public static void init()
    {
        if (!isInit)
        {
            measure();
        }
    }

    public static void forceInit()
    {
        if (initFrame != Time.FrameCount)
        {
            initFrame = Time.FrameCount;
            measure();
        }
    }

    public static float getDpi() => App.IsMobile ? Screen.Dpi : DESKTOP_DPI;

    static void measure()
    {
        screenScale = Screen.Size / new Vector2(STANDARD_SCREEN_WIDTH, STANDARD_SCREEN_HEIGHT);
        inverseWidth = 1f / Screen.Width;
        inverseHeight = 1f / Screen.Height;
        isInit = true;
    }
}
