using System.Diagnostics;

namespace Vavire.Game;

/// <summary>Builds and owns the template instance of one screen.</summary>
public sealed class UICreator
{
    public Node? ojUI;

    public Node? createUI(Node parent, string path)
    {
        if (Assets.Template(path) is not { } template)
        {
            UILog.warning($"forget make a {path} prefab in Resources folder");
            return null;
        }

        long started = Stopwatch.GetTimestamp();
        UILog.info($"#{parent.Name} load# start time:{Time.RealNow}");
        ojUI = template().Spawn(parent);

        // The game's clocks stand still within a frame.
        float seconds = (float)Stopwatch.GetElapsedTime(started).TotalSeconds;
        UILog.info($"#{parent.Name} load# end time:{Time.RealNow + seconds} | load time:{seconds}");
        return ojUI;
    }

    public void desdroyUI()
    {
        // Taken from under its screen at once, so that a template built in this same frame does not collect its widgets.
        ojUI?.SetParent(null);
        ojUI?.Destroy();
        ojUI = null;
    }
}
