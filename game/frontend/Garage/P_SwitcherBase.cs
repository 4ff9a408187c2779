namespace Vavire.Game;

/// <summary>Shows one of a row of models in the garage, and keeps the others parked out of sight.</summary>
public abstract class P_SwitcherBase : Component
{
    public Node[] prefabList = [];
    public Node? currentShow;
    public int index;

    /// <summary>Where the model on show stands.</summary>
    protected abstract Node stand { get; }

    protected abstract AudioType stepSound { get; }

    public virtual void onEnter() { }

    /// <summary>Shows a model, unless it is on show already.</summary>
    /// <param name="newIndex">Beyond the last model it shows the last.</param>
    /// <param name="needSwitchFeature">The camera is in its close-up and should follow to the new model.</param>
    public virtual void toIndex(int newIndex, bool needSwitchFeature)
    {
        if (newIndex != index)
        {
            swtichTo(Math.Min(newIndex, prefabList.Length - 1));
            AudioController.instance.play(AudioType.SWITCH_CAR);
        }
    }

    public virtual void toNext() => step(1);

    public virtual void toLast() => step(prefabList.Length - 1);

    /// <summary>Begins to show the model off.</summary>
    public abstract void showFeature();

    public abstract void hideFeature();

    protected virtual void swtichTo(int newIndex)
    {
        currentShow?.SetActive(false).Spawn(Node);
        index = newIndex;
        currentShow = prefabList[index];
        seat(currentShow, stand);
        currentShow.SetActive(true);
    }

    protected static void seat(Node node, Node on) => node.At(Vector3.Zero).Turned().Spawn(on);

    void step(int by)
    {
        swtichTo((index + by) % prefabList.Length);
        AudioController.instance.play(stepSound);
    }
}
