namespace Vavire.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>The game's log. It keeps nothing itself: the program or a test listens to <see cref="Written"/>.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Records a fault that was caught so that the frame could go on. Under test it fails the test.</summary>
    public static void Exception(Exception exception) => Written?.Invoke(LogLevel.Exception, exception.ToString());

    /// <summary>Runs a call into the game; a fault in it is logged and goes no further.</summary>
    internal static void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
