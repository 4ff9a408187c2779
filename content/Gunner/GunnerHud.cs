/*
 * Lays out the gunner HUD and, in the same expression, hands its parts to the getter: each
 * assignment to a field of ui both builds a widget and records it for the screen's logic. Build
 * composes the whole tree, and the smaller methods make the widgets that need their own clips or
 * button settings. Positions inside a group are relative to that group, so a widget moves together
 * with its parent.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The template of the gunner HUD.</summary>
static class GunnerHud
{
    /// <summary>
    /// The weapon code uses these two names as the textures of both cards, so art and constants
    /// have to change together.
    /// </summary>
    public const string CardInHand = "weapon-active";
    public const string CardAside = "weapon";

    /// <summary>The tutorial's finger that presents the items points here, so the column begins just to its right.</summary>
    const float ItemColumnX = 716;

    /// <summary>In the order of <see cref="GreatWeaponType"/>.</summary>
    static readonly string[] HeavyIcons = ["launcher", "flamethrower", "tesla", "laser", "shockwaver"];

    /// <summary>
    /// The gun's card starts in hand and the heavy weapon's aside. The heavy card's picture is
    /// picked when the screen is built, so currentRocketType has to be 0 to 4 by then: 2 gives
    /// "tesla", and an index outside the array throws.
    /// </summary>
    public static Node Build() => ScreenOf<UIPlayingGetter>(ui =>
    [
        ui.imgSceenBlood = ScreenBlood(mirrored: false),
        ui.imgSceenBlood2 = ScreenBlood(mirrored: true),
        ui.ojControls = Group(
            HudParts.Health(ui.imgHealthProgress = HudParts.HealthBar()).At(150, 442),
            HudParts.Kills(ui.imgKillNumBlood = HudParts.KillSplash(), ui.txtKilled = HudParts.KillCount()).At(76, 380),
            Image("wave", 170, 46).At(MidX, 457).With(
                ui.txtWaves = Heading("", 18, Ink.Gold, width: 104).At(0, 6),
                ui.txtWaveProgress = Text("", 12).At(0, -30).Hidden()),
            ui.btPause = IconButton("pause", 46).At(646, 448).With(KeyCap("Esc").At(0, -25)),
            ui.imgHeadKill = HeadShot().At(MidX + 84, MidY + 58),
            Group(ui.transTaskHint = HudParts.TaskHint(ui.txtTaskHint = HudParts.TaskName())).At(0, 318),
            ui.ojItemPack = Column(gap: 6,
                ui.btHealthBag = Item("repair", ui.txtHealthBagNum = Count(), KeyCap("H")).Keys(Key.H),
                ui.btHandGrenade = Item("grenade", ui.txtHandGrenadeNum = Count(), Icon("drag", 20)),
                ui.btLandmine = Item("mine", ui.txtLandmineNum = Count(), Icon("drag", 20))).At(ItemColumnX, 268),
            ui.btGun = WeaponCard(CardInHand, "gun", "1").Keys(Key.Digit1).At(66, 36),
            ui.btRocket = WeaponCard(CardAside, HeavyIcons[GameData.currentRocketType], "2").Keys(Key.Digit2).At(180, 36)
                .With(ui.imgRocketLock = Icon("lock", 30)),
            Ammunition(ui).At(346, 30),
            ui.btReload = ArtButton("round", 62, 62, Icon("reload", 34).At(0, 1)).Keys(Key.R).At(634, 42)
                .With(KeyCap("R").At(-22, -22)),
            ui.btFire = FireButton().At(730, 72),
            LookReminder().At(MidX, 96)),
    ], Motion.Fade);

    /// <summary>
    /// The mark drops from 1.8 times its size to slightly under it, then settles at 1. The picture
    /// is switched off at 0.85 s, exactly when its opacity reaches 0, so no visible jump occurs.
    /// </summary>
    static Picture HeadShot() => Icon("head-shot", 58).Animated(new Clip("head shot", 0.9f)
        .Enabled<Picture>("", (0, true), (0.85f, false))
        .Opacity((0, 1), (0.55f, 1), (0.85f, 0))
        .Zoom((0, 1.8f), (0.1f, 0.95f), (0.18f, 1)));

    static Label Count() => Text("", 12, width: 26);

    /// <summary>
    /// The howTo picture shows at the left how the item is used: a key cap for one that is pressed,
    /// a drag icon for one that is pulled onto the field. The count is 26 wide to fit the badge of
    /// 30.
    /// </summary>
    static MyButton Item(string icon, Label count, Picture howTo) =>
        Slot(ArtButton("tile", 52, 52, Icon(icon, 32).At(0, 1)).Named(icon))
            .With(howTo.At(-28, 0), Image("badge", 30, 18).At(15, -18).With(count));

    static MyButton WeaponCard(string card, string icon, string key) =>
        Slot(ArtButton(card, 112, 58, Image(icon, 90, 36).At(0, 1)).Named(icon)).With(KeyCap(key).At(-46, 24));

    /// <summary>The button of an item or a weapon: loot lands on it, and it takes a finger while another turns the view.</summary>
    static MyButton Slot(MyButton button)
    {
        button.isMultiTouch = true;
        return button.ReceivingLoot();
    }

    /// <summary>
    /// Fills four fields of ui as it builds, so a second call would point them at a second panel.
    /// The dark block is 116 by 6 behind a blue bar of 112 by 4, which leaves a rim of 2 at the
    /// sides and 1 above and below.
    /// </summary>
    static Picture Ammunition(UIPlayingGetter ui) => Image("card", 208, 44).With(
        Icon("bullets", 24).At(-82, 0),
        ui.imgAmmoProgress = Bar("fill-gold", 112, 10).At(-6, 3),
        ui.imgAmmo2Back = Block(Color.Hex(0x050506), 116, 6).At(-6, -10),
        ui.imgAmmo2Progress = Image("fill-blue", 112, 4).At(-6, -10),
        ui.txtAmmo = Heading("", 17, Ink.Gold, TextAlign.Right, width: 36).At(92, 1));

    /// <summary>
    /// The left mouse button is bound here like a key, and the reminder's text tells the player so.
    /// Change the two together.
    /// </summary>
    static MyButton FireButton()
    {
        var fire = ArtButton("fire", 124, 124, Icon("bullets", 40).At(0, 10), Heading("FIRE", 14).At(0, -22))
            .Keys(Key.Space, Key.MouseLeft)
            .With(KeyCap("Space").At(0, -56));
        fire.isPressSound = false;
        fire.isKeyPersistent = true;
        return fire;
    }

    /// <summary>Nothing else on the screen tells how a mouse turns the turret, so this does for the first seconds.</summary>
    static Node LookReminder()
    {
        var reminder = Group(Text(App.IsMobile ? "" : "Hold the RIGHT mouse button to aim, the LEFT to fire", 13));
        // The event at second 7 clears the flag on the clip's own player, so a reminder that has
        // run to its end does not start by itself again. One that is cut short earlier keeps the
        // flag.
        var once = new Clip("remind", 7)
            .Opacity((0, 0), (0.5f, 1), (6, 1), (7, 0))
            .Event<ClipPlayer>(7, player => player.PlaysAutomatically = false);
        reminder.Animated(once).PlaysAutomatically = true;
        return reminder;
    }

    /// <summary>Blood over one half of the screen's rim.</summary>
    static Picture ScreenBlood(bool mirrored)
    {
        // Each picture is MidX wide and centred on a quarter line, so the plain one covers the
        // left half and the mirrored one the right half. The negative width is what flips the art.
        var blood = Image("screen-blood", mirrored ? -MidX : MidX, FullHeight).At(mirrored ? MidX * 1.5f : MidX * 0.5f, MidY);
        // Hide begins at the full opacity at which show ends and holds, so one follows the other
        // without a jump. Flash and hide share FadingOut, which switches the picture off at 0.48
        // s, when both have faded to 0.
        return blood.Animated(
            FadingOut(UIPlaying.CLIP_BLOOD_FLASH).Opacity((0, 0.2f), (0.06f, 0.8f), (0.48f, 0)),
            FadingOut(UIPlaying.CLIP_BLOOD_HIDE).Opacity((0, 1), (0.48f, 0)),
            new Clip(UIPlaying.CLIP_BLOOD_SHOW, 0.3f, WrapMode.Hold).Enabled<Picture>("", (0, true)).Opacity((0, 0.4f), (0.3f, 1)));

        static Clip FadingOut(string name) => new Clip(name, 0.5f).Enabled<Picture>("", (0, true), (0.48f, false));
    }
}
