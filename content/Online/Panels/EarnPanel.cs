/*
 * Builds a dialog with reward links on the left and invitation progress on the right. Each link
 * row carries its own OpenUrl, while one ShareManager holds the invitation count and padlocks and
 * refreshes them through UpdateStatus when the dialog's Opened event fires.
 */
using static Vavire.Content.Kit;
using static Vavire.Content.OnlineKit;

namespace Vavire.Content;

/// <summary>Links that pay for a first visit, beside the invitation milestones and the share button.</summary>
static class EarnPanel
{
    const float LinksWidth = 350;
    const float ShareWidth = 210;

    static readonly int[] milestones = [1, 5, 10];

    public static Node Build()
    {
        var settings = OnlineSettings.current;
        // Locks must be filled before the dialog is built, because Milestone takes padlock i for
        // milestone i. The two arrays have to keep equal length and order.
        var share = new ShareManager { RewardSats = milestones, Locks = Many(milestones.Length, _ => Padlock()) };
        return Dialog("FOLLOW & WIN", (680, 370),
            Group(
                Section("VISIT ONCE", LinksWidth).At(0, 116),
                Column(8,
                    Link("news", "News", settings.newsUrl),
                    Link("video", "Videos", settings.videosUrl),
                    Link("friends", "Community", settings.communityUrl)).At(0, -8)).At(-118, 0),
            Group(
                Section("INVITED", ShareWidth).At(0, 116),
                share.TotalInvitedTxt = Heading("0", 44, Ink.Gold).At(0, 68),
                Row(8, [.. Many(milestones.Length, i => Milestone(milestones[i], share.Locks[i]))]).At(0, -4),
                Chip("SHARE", Look.Primary, ShareWidth, 48).At(0, -88).Does(share.ShareBtn)).At(188, 0),
            ServiceLine().At(0, -138)).With(share).WhenOpened(share.UpdateStatus);
    }

    static Picture Link(string icon, string name, string url)
    {
        // Made before its row, so that the button can bind to VisitUrl and the tick can be stored
        // in checkImage; the component then joins the row's node. The printed reward comes from
        // the same class's constant, so the label follows it.
        var link = new OpenUrl { url = url, isRewarding = true };
        var row = Image("row", LinksWidth, 64).With(
            Icon(icon, 40).At(34 - LinksWidth / 2, 0),
            Text(name, 18, align: TextAlign.Left).At(66 - LinksWidth / 2, 11),
            Text($"+{OpenUrl.REWARD_SATS} sats", 14, Ink.Gold, TextAlign.Left).At(66 - LinksWidth / 2, -12),
            link.checkImage = Icon("tick", 32).At(42, 0).Node,
            Chip("VISIT", Look.Buy, 100, 42).At(LinksWidth / 2 - 60, 0).Named(name).Does(link.VisitUrl));
        row.Node.Add(link);
        return row;
    }

    /// <summary>
    /// Trophy and padlock share the spot (0, 11), where the 44 by 40 plate lies over the 36 wide
    /// icon until the padlock is hidden.
    /// </summary>
    static Picture Milestone(int count, Node padlock) =>
        Image("card", 64, 80).With(Icon("trophy", 36).At(0, 11), padlock.At(0, 11), Heading($"{count}", 17).At(0, -22));

    static Node Padlock() => Group(Block(Color.Hex(0x15171b, 0.8f), 44, 40), Icon("lock", 28));
}
