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

        UILog.info($"#{parent.Name} load# start time:{Time.RealNow}");
        ojUI = template().Spawn(parent);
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
