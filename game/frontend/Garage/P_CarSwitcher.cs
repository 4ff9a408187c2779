/*
 * Puts the chosen car on the stage, moves the weapon holder onto it and sets the camera distance
 * to suit. It begins with the equipped car, and while the feature flag is set each update turns
 * the shared camera a little further.
 */
namespace Vavire.Game;

/// <summary>Swaps the vehicle on the garage's stage, carrying its weapons over to the next.</summary>
public sealed class P_CarSwitcher : P_SwitcherBase
{
    public Node carGroup = null!;
    public Node weaponHolder = null!;

    /// <summary>The camera circles the vehicle by itself.</summary>
    public bool isInFeature;

    protected override Node stand => carGroup;

    protected override AudioType stepSound => AudioType.SWITCH_CAR;

    public override void showFeature() => isInFeature = true;

    public override void hideFeature() => isInFeature = false;

    protected override void OnStart() => swtichTo(GameData.currentCarType);

    protected override void OnUpdate()
    {
        if (isInFeature)
        {
            float deltaTime = MathF.Min(Time.Delta, P_TransformCamera.MAX_DELTA_TIME);
            // The first argument serves as a constant drag: at a yaw sensitivity of 1000, 1/60
            // gives about 16.7 degrees a second.
            P_TransformCamera.instance.updateRotateInput(P_TransformCamera.STANDARD_FRAME, 0, deltaTime);
        }
    }

    protected override void swtichTo(int newIndex)
    {
        // The base call comes first because it sets currentShow and index, which the lines below
        // read.
        base.swtichTo(newIndex);
        if (currentShow!.Get<P_WeaponHolderPointGetter>() is { } marker)
        {
            seat(weaponHolder, marker.holderPoint);
        }

        P_TransformCamera.instance.updateZoom2Origin(index);
    }
}
