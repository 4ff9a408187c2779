/*
 * Lays out one wheel of fortune and hands its nodes to a GameController, which runs the turns and
 * the claiming of prizes. Build makes the controller first, then fills its fields while the tree
 * is being assembled, partly inline and partly inside Header and Popup. PieceView is passed as a
 * recipe rather than a finished node, since the disc starts out empty. The controller joins the
 * tree in Build's last statement, once those fields are set.
 */
using Vavire.Game.FortuneWheel;
using static Vavire.Content.Kit;
using static Vavire.Content.OnlineKit;
using static Vavire.Content.WheelParts;
using static Vavire.Game.FortuneWheel.GameController;
using Wheel = Vavire.Game.FortuneWheel.GameController;

namespace Vavire.Content;

/// <summary>
/// The wheel of fortune: a turn is free, and a video claims its prize. Closing destroys the panel, so each opening builds
/// one.
/// </summary>
static class FortunePanel
{
    /// <summary>
    /// Shared by the pins and the pointer's sensor, 135 from the hub for both, so that a turning
    /// pin passes through the sensor.
    /// </summary>
    const float PinRadius = Radius - 5;
    const int ConfettiPieces = 28;

    /// <summary>
    /// Piece looks its icon up here with First, which throws when a category has no entry, so a new
    /// category must be listed before a slice can use it.
    /// </summary>
    static readonly CategoryIcons[] icons =
        [new(RewardEnum.Money, "sat"), new(RewardEnum.Gold, "ingots"), new(RewardEnum.None, "skull")];

    /// <summary>In wheel order. A piece's share of the turns is its chance less the one before it.</summary>
    static PieceFeatures[] Pieces() =>
    [
        Piece(RewardEnum.Money, 1, chance: 24, 0xc8281c),
        Piece(RewardEnum.Gold, 100, chance: 44, 0x2d7fc8),
        Piece(RewardEnum.Money, 2, chance: 59, 0x5a9e22),
        Piece(RewardEnum.None, 0, chance: 69, 0x4a5058),
        Piece(RewardEnum.Money, 5, chance: 77, 0xe0661a),
        Piece(RewardEnum.Gold, 500, chance: 86, 0x7a3ab0),
        Piece(RewardEnum.Money, 10, chance: 89, 0xf2b01e),
        Piece(RewardEnum.None, 0, chance: 99, 0x4a5058),
    ];

    public static Node Build()
    {
        var wheel = new Wheel
        {
            PiecesOfWheel = Pieces(),
            categoryIcons = icons,
            controlResultReward = true,
            piecePrefab = PieceView,
        };
        wheel.wheelParent = new Node("Disc").Add<Pivot>();
        // Raised above the popup's 2, so that the confetti flies over the dialog that announces
        // the prize.
        wheel.confetiEffect = Group([.. Many(ConfettiPieces, _ => Icon("sat", 30).Hidden())])
            .At(MidX, MidY).Raised(4).Add<Confetti>();
        // Must be set before the dialog is laid out, because Header hooks a further action onto
        // this button.
        wheel.turnButton = Button("TURN", Look.Primary, 210).Does(wheel.TurnWheel);
        var sats = Heading("", 20, Ink.Gold);
        var gold = Heading("", 20, Ink.Gold);
        var goldText = new NumberText(" gold");

        wheel.WheelPanel = Dialog("WHEEL OF FORTUNE", (680, 416),
            Mounted(wheel.wheelParent.Node, FlickingPointer()).At(-130, -12),
            Group(
                Balance("sat", sats, 200, 38).At(0, 130),
                Balance("ingots", gold, 200, 38).At(0, 84),
                Header(wheel).At(0, 4),
                wheel.turnButton.At(0, -88),
                Text("Cost of a turn:", 14, Ink.Dim, TextAlign.Right).At(42, -130),
                wheel.turnCostText = Text("", 14, Ink.Gold, TextAlign.Left).At(48, -130),
                ServiceLine(210).At(0, -156)).At(180, 0));
        wheel.popupPanel = Popup(wheel).ClosedBy(wheel.declineReward).Raised(2);

        return Stacked(wheel.WheelPanel.ClosedBy(wheel.ClosePanel).With(wheel.popupPanel, wheel.confetiEffect.Node)).With(
            wheel,
            new LiveText(sats, static () => PlayfabGameController.balanceText),
            new LiveText(gold, () => goldText.of(Preferences.GetInt(PlayfabGameController.WALLET_COINS_KEY))));
    }

    static PieceFeatures Piece(RewardEnum category, int amount, int chance, uint color) => new()
    {
        rewardCategory = category,
        rewardAmount = amount,
        rewardChance = chance,
        backgroundSprite = "spin-eighth",
        backgroundColor = Color.Hex(color),
        confetiIcon = icons.First(entry => entry.category == category).rewardIcon,
    };

    // Drawn upright, then laid on its left side: the wheel's table of angles takes that to be the first piece's place.
    static Node PieceView()
    {
        var piece = new PieceObject();
        // The pin's group is turned 22.5 degrees clockwise, half of the 45 that one of eight
        // slices spans, so the pin stands on the border between two slices. Another number of
        // slices needs another angle.
        var pin = Icon("spin-pin", 11).At(0, PinRadius).Node.With(new Pin());
        pin.Tag = Stopper.PIN_TAG;
        var upright = Group(
            piece.backgroundImage = Slice("spin-eighth"),
            piece.rewardAmount = Heading("", 26).At(0, 111),
            piece.rewardIcon = Icon("sat", 34).At(0, 74),
            Group(pin).TurnedBy(-22.5f));
        // The quarter turn sits on an inner node, which leaves the outer one unturned for whatever
        // places the slice on the wheel.
        return Stacked(Group(upright.TurnedBy(90))).With(piece);
    }

    static Node FlickingPointer()
    {
        var pointer = Pointer();
        // A sibling of the pointer, not its child: the sensor stays where the pins pass while the
        // pointer swings on its hinge, 27 higher up.
        var tip = new Node("Tip").At(0, PinRadius).Add(new PinSensor(radius: 7));
        return Group(pointer, tip).With(new Stopper { hinge = pointer.Add<Pivot>(), tip = tip });
    }

    static Picture Header(Wheel wheel)
    {
        wheel.rewardImageHeader = Icon("sat", 52).At(-44, 0);
        wheel.rewardTextHeader = Heading("", 36).At(30, 1);
        var hint = Paragraph("Turn for free, then watch a video to claim the prize.", 170, 14);
        // Nothing here brings the hint back after the first press; the next opening builds a new
        // one.
        wheel.turnButton.Does(() => hint.Enabled = false);
        return Image("card", 200, 96).With(hint, wheel.rewardImageHeader.Node.Hidden(), wheel.rewardTextHeader.Node.Hidden());
    }

    /// <summary>
    /// Sets the controller's popup fields while laying out the dialog, so it has to run before the
    /// controller is used. The plain chip closes the popup, which Build ties to declineReward.
    /// </summary>
    static Node Popup(Wheel wheel) => Dialog("YOU WON", (420, 300),
        Glow(300, 190, 0.45f).At(0, 34),
        wheel.rewardImagePopup = Icon("sat", 92).At(-62, 34),
        wheel.rewardTextPopup = Heading("", 58, Ink.Gold, TextAlign.Left).At(2, 36),
        Row(14, Chip("NO THANKS", Look.Plain, 150, 50).Closes(), VideoButton("CLAIM").Does(wheel.CallRewardedAd)).At(0, -72));
}
