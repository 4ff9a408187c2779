namespace Vavire.Game;

/// <summary>The screens' messages, behind the game's two log switches.</summary>
static class UILog
{
    public static void info(string message)
    {
        if (GameController.isLog)
        {
            Log.Info(message);
        }
    }

    public static void warning(string message)
    {
        if (GameController.isLogWarning)
        {
            Log.Warning(message);
        }
    }
}
