/*
 * Turns the command line into an Options record and hands it to the caller's play function. Run
 * declares the options and the link, and parsing applies ParseSize and CheckLink, which record
 * errors on the result instead of throwing. Invoking the result then either runs play or prints
 * the help or the errors.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vavire.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Options(int Width, int Height, bool IsFullScreen, string DataFolder, string Link)
{
    const int UsageError = 2;
    const int LeastWidth = 400, LeastHeight = 240, MostWidth = 7680, MostHeight = 4320;

    /// <summary>Runs the game with the options, or prints the usage; either way returns the exit code.</summary>
    public static int Run(string[] arguments, Func<Options, int> play)
    {
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "The size of the game's picture [default: 1200x720]",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen (F11 or Alt+Enter switches)" };
        var data = new Option<string>("--data") { Description = "Where saves and the log are kept", HelpName = "DIR" };
        var link = new Argument<string>("link")
        {
            Description = "The link by which a payment login returns",
            Arity = ArgumentArity.ZeroOrOne,
        };
        link.Validators.Add(CheckLink);
        var command = new RootCommand("Vavire Vevivedo: hold the turret, or the road, against the dead.")
        {
            size, fullScreen, data, link,
        };
        command.SetAction(parsed =>
        {
            // An absent --size must be told by its missing result, as its value would read as 0 by
            // 0.
            var (width, height) = parsed.GetResult(size) is null ? (Screen.Width, Screen.Height) : parsed.GetValue(size);
            // An empty --data counts as none, and a relative folder is resolved against the
            // current directory below.
            string folder = parsed.GetValue(data) is { Length: > 0 } given ? given : PlayerFolder.Default;
            string startLink = parsed.GetValue(link) ?? "";
            return play(new Options(width, height, parsed.GetValue(fullScreen), Path.GetFullPath(folder), startLink));
        });

        var result = command.Parse(arguments);
        int code = result.Invoke();
        // Any parse error gives 2 in place of the library's own code; otherwise play's code passes
        // through.
        return result.Errors.Count > 0 ? UsageError : code;
    }

    // Without this a mistyped option would pass for the link.
    static void CheckLink(ArgumentResult result)
    {
        // A mistyped --fulscreen lands here as the link and is refused for lacking "://". No link
        // at all passes.
        if (result.Tokens is [var token] && !token.Value.Contains("://"))
        {
            result.AddError($"Unrecognized command or argument '{token.Value}'.");
        }
    }

    static (int, int) ParseSize(ArgumentResult result)
    {
        // The limits are inclusive and width must exceed height: 1200x720 passes, while 800x800,
        // 1200 and 1200x720x2 fail.
        if (result.Tokens[0].Value.Split('x', 'X') is [var across, var up]
            && int.TryParse(across, out int width) && width is >= LeastWidth and <= MostWidth
            && int.TryParse(up, out int height) && height is >= LeastHeight and <= MostHeight && width > height)
        {
            return (width, height);
        }

        result.AddError($"--size takes a landscape size from {LeastWidth}x{LeastHeight} to {MostWidth}x{MostHeight}.");
        // This 0 by 0 never reaches play, because the error above keeps the action from running.
        return default;
    }
}
