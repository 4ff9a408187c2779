using System.Diagnostics.CodeAnalysis;

namespace Vavire.Game;

/// <summary>
/// An item that is dragged from its HUD button into the scene. With none in stock the button opens the item store.
/// </summary>
public abstract class ItemSetter<TSelf>(ItemType item) : MonoInstance<TSelf> where TSelf : ItemSetter<TSelf>
{
    /// <summary>How far along the pointer's ray the item is held when the ray meets nothing.</summary>
    protected const float SKY_DISTANCE = 40f;

    /// <summary>How far above a surface a marker floats.</summary>
    protected const float LIFT = 0.05f;

    public bool hasDragButton { get; private set; }

    protected abstract MyButton btHolder { get; }

    protected override void OnStart()
    {
        btHolder.registerButtonClickEvent(_ => offerStoreIfEmpty());
        btHolder.registerButtonDragStartEvent(_ => onDragStart());
        btHolder.registerButtonDragEndEvent(_ => endDrag(isReleased: true));
        btHolder.registerButtonDragCancelEvent(_ => endDrag(isReleased: false));
    }

    protected override void OnUpdate()
    {
        if (!btHolder.isTouchEnter)
        {
            // The HUD was taken away in mid-drag, and will send no event for it.
            endDrag(isReleased: false);
        }
        else if (hasDragButton)
        {
            followPointer();
        }
    }

    /// <returns>Whether there is an item to drag.</returns>
    protected abstract bool pickUp();

    [SuppressMessage("Naming", "CA1720", Justification = "The mouse pointer's ray, not a memory address.")]
    protected abstract void follow(Ray pointer);

    protected abstract void release();

    protected abstract void putBack();

    protected void spend() => GameStateController.instance.useItem(item);

    bool offerStoreIfEmpty()
    {
        bool isEmpty = GameStateController.instance.getStock(item) <= 0;
        if (isEmpty && !GameStateController.instance.hasOver)
        {
            UIItemStoreDialog.instance.showItemDialog(item);
        }

        return isEmpty;
    }

    void onDragStart()
    {
        hasDragButton = !offerStoreIfEmpty() && pickUp();
        if (hasDragButton)
        {
            followPointer();
        }
    }

    void endDrag(bool isReleased)
    {
        if (!hasDragButton)
        {
            return;
        }

        hasDragButton = false;
        if (isReleased)
        {
            release();
        }
        else
        {
            putBack();
        }
    }

    void followPointer() => follow(Camera.Main!.ScreenRay(btHolder.dragPos));
}
