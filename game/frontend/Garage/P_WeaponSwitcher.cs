namespace Vavire.Game;

/// <summary>Swaps the gun or the heavy weapon on the garage's vehicle, and brings the camera close to it.</summary>
public sealed class P_WeaponSwitcher : P_SwitcherBase
{
    /// <summary>Drawn after the blur, so that the weapon alone stays sharp.</summary>
    const int FEATURE_QUEUE = 3100;

    public bool isGun;
    public Node parentHolder = null!;

    /// <summary>The close-up's distance, in half diagonals of the weapon's bounds.</summary>
    public float featureDistanceFactor = 1.5f;

    /// <summary>The share of the viewing direction that is straight from the front; the rest is from the side.</summary>
    public float featureLookForwardFacor = 0.8f;

    /// <summary>-1 to look from the weapon's left, 1 from its right.</summary>
    public float featureSide = -1;
    public float featurePosUpBy = 0.2f;

    protected override Node stand => parentHolder;

    protected override AudioType stepSound => AudioType.SWITCH_WEAPON;

    public override void toIndex(int newIndex, bool needSwitchFeature)
    {
        if (newIndex == index)
        {
            return;
        }

        setQueue(Material.OpaqueQueue);
        base.toIndex(newIndex, needSwitchFeature);
        if (needSwitchFeature && closeUp() is var (position, rotation))
        {
            P_TransformCamera.instance.toNextFeature(position, rotation);
            setQueue(FEATURE_QUEUE);
        }
    }

    public override void showFeature()
    {
        if (closeUp() is var (position, rotation))
        {
            P_TransformCamera.instance.toFeature(position, rotation);
            setQueue(FEATURE_QUEUE);
        }
    }

    public override void hideFeature()
    {
        setQueue(Material.OpaqueQueue);
        P_TransformCamera.instance.backToNormal();
    }

    protected override void OnStart() => swtichTo(isGun ? GameData.currentGunType : GameData.currentRocketType);

    (Vector3 position, Quaternion rotation)? closeUp()
    {
        if (currentShow?.GetInChildren<Renderer>() is not { } body)
        {
            return null;
        }

        Bounds bounds = body.Bounds;
        Vector3 direction = Vector3.Lerp(featureSide * body.Node.Right, body.Node.Forward, featureLookForwardFacor);
        float distance = bounds.Extents.Length() * featureDistanceFactor;
        Vector3 position = bounds.Center + direction.Normalized() * distance + Vector3.UnitY * featurePosUpBy;
        return (position, Rotations.Look(bounds.Center - position));
    }

    void setQueue(int queue)
    {
        foreach (Renderer part in currentShow?.GetAllInChildren<Renderer>() ?? [])
        {
            part.Material.Queue = queue;
        }
    }
}
