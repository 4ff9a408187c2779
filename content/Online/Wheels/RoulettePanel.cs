using static Vavire.Content.Kit;
using static Vavire.Content.OnlineKit;
using static Vavire.Content.WheelParts;

namespace Vavire.Content;

/// <summary>The wheel of luck: a video buys a spin, and the slice that stops under the pointer pays.</summary>
static class RoulettePanel
{
    const int Slices = 6;
    const float Slowing = 220;

    public static Node Build()
    {
        var disc = Group([.. Many(Slices, i => SliceUnderPointerAt(i * 360f / Slices))]).With(new SpinBody());
        var roulette = disc.Add(new Roulette { StopPower = Slowing });
        var sats = Heading("", 22, Ink.Gold);
        var spin = VideoButton("SPIN", 200).Does(roulette.Rotete);

        return Dialog("WHEEL OF LUCK", (680, 416),
            Mounted(disc, Pointer()).At(-130, -12),
            Group(
                Balance("sat", sats, 200).At(0, 116),
                Text("Watch a video to spin the wheel. Every other slice pays.", 17).Wrapped(200).At(0, 24),
                spin.At(0, -80),
                ServiceLine(210).At(0, -156)).At(180, 0))
            .With(new RouletteStarter(roulette, spin), new LiveText(sats, static () => PlayfabGameController.balanceText));
    }

    /// <summary>The slice shows what the rules pay at that angle, so the two can't disagree.</summary>
    static Node SliceUnderPointerAt(float angle)
    {
        int prize = Roulette.prizeAt(angle);
        var slice = Slice("spin-sixth").Tinted(Color.Hex(prize switch { 0 => 0x4a5058, 1 => 0xc8281c, _ => 0xf2a414 }));
        var face = prize == 0
            ? Group(slice, Icon("skull", 44).At(0, 96))
            : Group(slice, Heading($"{prize}", 38).At(0, 108), Icon("sat", 36).At(0, 66));
        return face.TurnedBy(-angle);
    }
}
