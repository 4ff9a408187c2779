namespace Vavire.Game;

/// <summary>The quality level, judged once a process from the size of the screen.</summary>
public static class GameQuality
{
    const int MIDDLE_FROM_PIXELS = 800;
    const int HIGH_FROM_PIXELS = 1024;

    static QualityLevel? level;

    public static bool isInit => level != null;

    public static QualityLevel qualityLevel => level ??= levelFor(Screen.Width, Screen.Height);

    public static QualityLevel levelFor(int width, int height) => Math.Max(width, height) switch
    {
        < MIDDLE_FROM_PIXELS => QualityLevel.LOW,
        < HIGH_FROM_PIXELS => QualityLevel.MIDDLE,
        _ => QualityLevel.HIGH,
    };
}
