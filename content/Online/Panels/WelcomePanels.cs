/*
 * Builds two hidden dialogs and leaves showing them to the account. The name dialog passes what is
 * typed to SetName, and the tutorial is static text that only needs closing.
 */
using static Vavire.Content.Kit;
using static Vavire.Content.OnlineKit;

namespace Vavire.Content;

/// <summary>What a player meets on starting the game: the question of a name, and how the wallet works.</summary>
static class WelcomePanels
{
    const int LongestName = 25;

    public static Node Name(PlayfabGameController account)
    {
        account.UserNameField = Field("Type a name", LongestName, 320);
        // Submitting the field does the same as SAVE.
        account.UserNameField.Submitted += account.SetName;
        // LATER closes without calling SetName. SAVE does not close by itself, so UserNoticeText
        // can still be read if the name is refused.
        return Dialog("YOUR NAME", (440, 290),
            Text("What do they call you, survivor?", 17).At(0, 74),
            account.UserNameField.At(0, 26),
            account.UserNoticeText = Text("", 14, Ink.Red, width: 360).At(0, -14),
            Row(16,
                Chip("LATER", Look.Plain, 140, 48).Closes(),
                Chip("SAVE", Look.Primary, 164, 48).Does(account.SetName)).At(0, -66));
    }

    /// <summary>
    /// Three cards of 174 with gaps of 12 take 546 of the 620 width. The 200 sats are plain text
    /// and follow no setting.
    /// </summary>
    public static Node WalletTutorial() => Dialog("YOUR WALLET", (620, 370),
        Row(12,
            Step("tallo", "PLAY", "Every mission you finish earns one Tallo, won or lost."),
            Step("sat", "COLLECT", "Spin the wheels, follow links and invite friends for sats."),
            Step("wallet", "CASH OUT", "Up to 200 sats a day, or send coins to the wallet app.")).At(0, 36),
        Button("GOT IT", Look.Primary, 200, 54).At(0, -100).Closes(),
        ServiceLine().At(0, -141));

    /// <summary>
    /// Text wrapped at 146 leaves 14 free on either side of the card.
    /// </summary>
    static Picture Step(string icon, string title, string text) => Image("card", 174, 196).With(
        Glow(130, 130).At(0, 48),
        Icon(icon, 66).At(0, 48),
        Heading(title, 20, Ink.Gold).At(0, -4),
        Text(text, 13.5f).Wrapped(146).At(0, -50));
}
