/*
 * Supplies the mine's part of the drag that ItemSetter runs. pickUp takes a pooled mine and hangs
 * it on targetHolder, follow moves the holder and colours it by canPlant, and release either
 * leaves the mine in the scene and spends one or hands it back to the pool. Both ways out go
 * through letGo, which detaches the mine, turns its collider on and hides the guides.
 */
namespace Vavire.Game;

/// <summary>Lays mines: one follows the drag over the ground, and is planted on release if that is in an allowed area.</summary>
public sealed class LandmineSetter() : ItemSetter<LandmineSetter>(ItemType.LANDMINE)
{
    /// <summary>Carries the mine during the drag.</summary>
    public Node targetHolder = null!;
    public Renderer? targetHolderRender;

    /// <summary>The layers of the ground.</summary>
    public int layerMask = Layers.All;

    /// <summary>The allowed areas. They are shown during a drag.</summary>
    public Renderer[] validRectsRender = [];
    public FactoryLandmine landmineFactory = null!;

    /// <summary>
    /// Set by pickUp, so it may only be used during a drag.
    /// </summary>
    Landmine landmine = null!;
    /// <summary>
    /// Written by follow on each move, and read by release as the last known state.
    /// </summary>
    bool isOverGround;

    /// <summary>The allowed areas in the ground plane, as x and z.</summary>
    public Rect[] validRects { get; private set; } = [];

    public bool hasMinesOut => landmineFactory.usingList.Count > 0;

    protected override MyButton btHolder => UIPlaying.instance.uiGetter.btLandmine;

    bool canPlant => isOverGround && isValidPos(targetHolder.Position);

    public bool isValidPos(Vector3 pos)
    {
        foreach (var area in validRects)
        {
            // The rectangle's Y holds world z. The lower edges belong to the area and the upper
            // ones do not, so a span from 2 to 6 takes 2 but not 6.
            if (pos.X >= area.X && pos.X < area.XMax && pos.Z >= area.Y && pos.Z < area.YMax)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        validRects = Array.ConvertAll(validRectsRender, area => footprintOf(area.Bounds));
        // Only hides the renderers; validRects keeps their bounds for the checks.
        showGuides(false);
    }

    protected override bool pickUp()
    {
        // With no mine from the factory the drag does not begin, and nothing needs to be put back.
        if (FactoryController.instance.create(ObjectType.LAND_MINE)?.Get<Landmine>() is not { } mine)
        {
            return false;
        }

        landmine = mine;
        // Off while carried, so that the pointer's ray does not hit the mine itself and a touch on
        // the way does not set it off.
        landmine.disableCollider();
        showGuides(true);
        landmine.Node.At(Vector3.Zero).Spawn(targetHolder);
        return true;
    }

    protected override void follow(Ray pointer)
    {
        targetHolder.Position = Physics.Raycast(pointer, out var hit, mask: layerMask)
            ? hit.Point + Vector3.UnitY * LIFT
            : pointer.At(SKY_DISTANCE);
        // A ray that meets nothing leaves no collider in hit, and a mine held in the air cannot be
        // planted even if its x and z lie in an area.
        isOverGround = hit.Collider != null;
        targetHolderRender?.Material.Color = canPlant ? Color.Green : Color.Red;
    }

    protected override void release()
    {
        if (!canPlant)
        {
            // A refused spot costs nothing: the mine goes back before spend is reached.
            putBack();
            return;
        }

        letGo();
        spend();
        AudioController.instance.play(AudioType.SET_LANDMINE);
        TutorialController.instance.onSetLandmine();
    }

    protected override void putBack()
    {
        // Comes before recycle, so the mine enters the pool detached from the holder and with its
        // collider on.
        letGo();
        FactoryController.instance.recycle(ObjectType.LAND_MINE, landmine.Node);
    }

    static Rect footprintOf(Bounds box) => new(box.Min.X, box.Min.Z, box.Size.X, box.Size.Z);

    void letGo()
    {
        // The mine has to leave the holder before that is hidden, or it would vanish with it and
        // follow the next drag.
        landmine.Node.SetParent(Node);
        landmine.enableCollider();
        showGuides(false);
    }

    void showGuides(bool isVisible)
    {
        targetHolder.SetActive(isVisible);
        foreach (var area in validRectsRender)
        {
            area.Enabled = isVisible;
        }
    }
}
