namespace Vavire.Game;

/// <summary>A screen of which a scene holds one, with the typed widget holder of its template.</summary>
public abstract class UIScreen<TSelf, TGetter> : UIBase
    where TSelf : UIScreen<TSelf, TGetter>
    where TGetter : Component
{
    /// <summary>The scene's screen of this class. Null in a scene that has none.</summary>
    public static TSelf instance = null!;

    /// <summary>Null until the template is built; see <see cref="UIBase.hasTemplate"/>.</summary>
    public TGetter uiGetter = null!;

    protected override void OnCreate() => Singleton.claim(ref instance, (TSelf)this);

    protected override void OnDestroy() => instance = null!;

    public override Component? internalGetUIGetter() => uiGetter;

    public override void internalSetUIGetterNull() => uiGetter = null!;

    public override void internalCreateUI()
    {
        if (creator.createUI(Node, prefabName)?.Get<TGetter>() is { } getter)
        {
            uiGetter = getter;
        }
    }
}
