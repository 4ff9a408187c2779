/*
 * Registers the garage scene with its screens and dialogs, and builds its node tree when the scene
 * is wanted. Build lays out the room, camera and screens first, then makes one weapon holder and
 * hands it to the vehicle switcher and both weapon switchers. Those switchers receive their models
 * ready built but inactive, through Parked, and P_GameStateController ties the switchers to the
 * top bar.
 */
namespace Vavire.Content;

/// <summary>The garage: the workshop with every vehicle and weapon ready to be shown, the orbit camera, and the screens.</summary>
public static class GarageScene
{
    /// <summary>
    /// Each screen type that Build adds is paired here with the method that lays it out, so a new
    /// garage screen needs a line in both places.
    /// </summary>
    public static void Register()
    {
        Scenes.Register(GameController.SCENE_CARPORT, "Garage", Build);
        Screens.Register<P_UICarport>(GarageScreens.Home);
        Screens.Register<P_UIUpgrade>(UpgradeScreen.Build);
        Screens.Register<P_UIUnlockBuyDialog>(GarageScreens.UnlockOffer);
        Screens.Register<P_UIVideoCheckDialog>(GarageScreens.VideoReward);
    }

    static Node Build()
    {
        Node root = new Node("Garage").With(SoundBoard.Build(), TutorialOverlay.Build(), Workshop.Build(), OrbitCamera());
        Screens.Stage(root);
        UIHead topBar = Screens.AddTopBar(root);
        Screens.Add<P_UICarport>(root).defaultSwitchType = CommonUISwitchAnimType.UP_DOWN_DOOR;
        Screens.Add<P_UIUpgrade>(root);
        Screens.Add<P_UIUnlockBuyDialog>(root, Depth.Confirm);
        Screens.Add<P_UIVideoCheckDialog>(root, Depth.Confirm);
        Screens.AddConfirm(root);
        Screens.AddCoinStore(root);

        // All three switchers must get this same node, since it is what links a weapon to the
        // vehicle on show.
        Node weaponHolder = root.AddChild("Weapon holder");
        return root.With(new P_GameStateController
        {
            uiHead = topBar,
            carSwitcher = Cars(root, weaponHolder),
            gunSwitcher = Weapons(root, weaponHolder, isGun: true),
            rocketSwitcher = Weapons(root, weaponHolder, isGun: false),
        });
    }

    /// <summary>
    /// Returns the pivot, not the camera, because turning the pivot swings the camera around the
    /// point one unit above the floor. The far plane of 40 clears the room's longest diagonal,
    /// about 28 units.
    /// </summary>
    static Node OrbitCamera()
    {
        Node pivot = new Node("Camera pivot").At(0, 1, 0).Turned(pitch: 11, yaw: 138);
        // The blur starts fully transparent, and its node starts inactive as well.
        var blur = new Material("Close-up blur") { Color = Color.White.WithAlpha(0) };
        Node camera = pivot.AddChild("Camera").With(new Camera { IsMain = true, FieldOfView = 52, Near = 0.1f, Far = 40 });
        camera.Add(new P_TransformCamera
        {
            cameraHolder = pivot,
            minUpDownAngle = 0,
            curve = Curve.Smooth((0, 0), (0.15f, 0.08f), (0.6f, 0.8f), (1, 1)),
            blurMask = camera.AddChild("Blur").SetActive(false).Add(new ScreenFilter { Kind = FilterKind.Blur, Material = blur }),
        });
        return pivot;
    }

    /// <summary>
    /// The stage node takes its height from the turntable's top, so vehicles follow if
    /// Workshop.StageHeight changes. Each vehicle carries its own mount point, as mounts differ
    /// between models.
    /// </summary>
    static P_CarSwitcher Cars(Node root, Node weaponHolder)
    {
        Node lot = root.AddChild("Vehicles");
        return lot.Add(new P_CarSwitcher
        {
            carGroup = root.AddChild("Stage", Vector3.UnitY * Workshop.StageHeight),
            weaponHolder = weaponHolder,
            prefabList = Parked(lot, model =>
            {
                VehicleModel vehicle = VehicleModels.Build(model);
                return vehicle.Root.With(new P_WeaponHolderPointGetter { holderPoint = vehicle.WeaponMount });
            }),
        });
    }

    /// <summary>
    /// One method serves both kinds of weapon: isGun chooses the rack's name, the model builder and
    /// the side it is viewed from, and the rest of the framing is shared.
    /// </summary>
    static P_WeaponSwitcher Weapons(Node root, Node weaponHolder, bool isGun)
    {
        Node rack = root.AddChild(isGun ? "Guns" : "Heavy weapons");
        return rack.Add(new P_WeaponSwitcher
        {
            isGun = isGun,
            parentHolder = weaponHolder,
            prefabList = Parked(rack, model => (isGun ? WeaponModels.MountedGun(model) : WeaponModels.MountedHeavy(model)).Root),

            // The heavy weapon hangs on the gun's left, so each is seen from its own side.
            featureSide = isGun ? 1 : -1,
            featureLookForwardFacor = 0.36f,
            featureDistanceFactor = 2.1f,
            featurePosUpBy = 0.35f,
        });
    }

    /// <summary>
    /// Each model is switched off before Spawn puts it under its place, so it enters the scene
    /// hidden rather than showing together with all the others.
    /// </summary>
    static Node[] Parked(Node place, Func<int, Node> build) =>
        Kit.Many(GameController.MODEL_AMOUNTS, model => build(model).SetActive(false).Spawn(place));
}
