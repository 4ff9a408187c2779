/*
 * Builds the overlay instruments of a match as two separate stacks spawned under the scene's root.
 * Add makes the crosshair, reload rings, warnings and muzzle glare and returns their common node,
 * which the HUD keeps in order to switch them together. AddRadar makes the dial on its own and
 * returns the component for the camera controller. Lists with one picture per side of the car have
 * CarSides.COUNT entries, so their index is the side.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The instruments that come and go with the HUD: crosshair, reload rings, warnings and radar.</summary>
static class GunnerSights
{
    const float BarLength = 17, BarWidth = 6.5f;

    /// <returns>The node whose switch shows and hides them.</returns>
    public static Node Add(Node root, CameraController camera, GunnerPools pools)
    {
        var glare = Image("glare", 420, 320).At(500, 150);
        glare.Glows = true;
        glare.Node.Add<MuzzleFlash>();

        // The three groups are laid out around their own origin, which this moves to the middle of
        // the screen.
        var centre = Group(Crosshair(pools), ReloadRings(), Warnings(camera)).At(MidX, MidY);
        // One step away in depth from the radar, which sits at Depth.Hint itself.
        return Stacked(Group(glare, centre).Named("Sights").At(0, 0, Depth.Hint - 1)).Spawn(root);
    }

    public static Radar AddRadar(Node root)
    {
        var sweep = Icon("radar-sweep", 88);
        var map = Icon("radar-map", 88);
        var face = Icon("radar", 116).At(0, -1);
        // The sweep makes a full turn every 2 s at an even pace; 0 and 360 degrees look the same,
        // so the loop has no seam.
        var radar = new Radar
        {
            transMap = map,
            scaner = sweep.Node.Animated(new Clip("scan", 2, WrapMode.Loop)
                .Drive(angle => sweep.Angle = angle, Ease.Linear, (0, 0), (2, 360))),
            renderDirComingFlags = Many(CarSides.COUNT, _ => Image("radar-coming", 26, 10).Hidden()),
            L1List = Blips("blip", 13),
            L2List = Blips("blip-big", 15),
            L3List = Blips("skull", 13),
        };
        // Flags and blips are children of the map picture, so they follow whatever the radar does
        // to transMap.
        map.With([.. radar.renderDirComingFlags, .. radar.L1List, .. radar.L2List, .. radar.L3List]);
        var dial = Group(face, sweep, map, Icon("radar-eye", 88)).Named("Radar").At(Offset(736, 418) with { Z = Depth.Hint });
        return Stacked(dial).Spawn(root).Add(radar);
    }

    /// <summary>
    /// Each clip also sets the property that only the other one animates: flash puts the zoom back
    /// to 1, attack the opacity. Without these single keys a blip could stay enlarged or dimmed
    /// after a change of clip.
    /// </summary>
    static Picture[] Blips(string art, float size) => Many(CarSides.COUNT, _ => Icon(art, size).Hidden().Animated(
        new Clip(Radar.CLIP_FLASH, 1, WrapMode.Loop).Opacity((0, 1), (0.5f, 0.55f), (1, 1)).Zoom((0, 1)),
        new Clip(Radar.CLIP_ATTACK, 0.5f, WrapMode.Loop).Opacity((0, 1)).Zoom((0, 1), (0.25f, 1.6f), (0.5f, 1))));

    /// <summary>Each bar starts at its node and points away from the centre.</summary>
    static Node Crosshair(GunnerPools pools)
    {
        // The bars come in the order left, right, then the two uprights. The first spans x from
        // -17 to 0 and the second 0 to 17, so their inner ends meet at the centre until the nodes
        // are moved apart. The three factories are the pools of things that can be aimed at
        // besides zombies.
        var aim = new Aim
        {
            aimParts =
            [
                Unscaled("aim-across", new Rect(-BarLength, -BarWidth / 2, BarLength, BarWidth)),
                Unscaled("aim-across", new Rect(0, -BarWidth / 2, BarLength, BarWidth)),
                Unscaled("aim-upright", new Rect(-BarWidth / 2, 0, BarWidth, BarLength)),
                Unscaled("aim-upright", new Rect(-BarWidth / 2, -BarLength, BarWidth, BarLength)),
            ],
            aimRocket = Unscaled("crosshair", Rect.Centered(80, 80)),
            curveBackToMin = Curve.Smooth((0, 0), (0.4f, 0.75f), (1, 1)),
            gunAimedColor = Color.Hex(0xff4028) * 0.5f,
            gunUnaimedColor = Color.Neutral,
            oilFactory = pools.Barrels,
            boxFactory = pools.Crates,
            landmineFactory = pools.Mines,
        };
        return Group([.. aim.aimParts, aim.aimRocket]).Named("Crosshair").With(aim);

        // The crosshair fits its pictures to the screen itself.
        static Picture Unscaled(string art, Rect rect) => new Node(art).Add(new Picture { Art = art, PixelRect = rect });
    }

    static Node ReloadRings()
    {
        // The order has to match rotateSpeedList below: the large ring turns at 300, the small
        // gold one at -420, the opposite way.
        Picture[] rings = [Icon("reload-ring", 62), Icon("reload-ring", 42).Tinted(ColorOf(Ink.Gold))];
        return Group([.. rings, Heading("RELOADING", 11).At(0, -42)]).Named("Reload")
            .With(new WeaponReloadView { reloadViewList = rings, rotateSpeedList = [300, -420] });
    }

    static Node Warnings(CameraController camera)
    {
        var arcs = Many(CarSides.COUNT, _ => Image("warning", 120, 44));
        // The radius differs by axis, 200 across and 140 up, so the arcs lie on an ellipse that
        // suits a wide screen.
        return Group([.. arcs]).Named("Warnings")
            .With(new Warning { warningViewList = arcs, cameraTransform = camera.Node, radius = Offset(200, 140).AsVector2() });
    }
}
