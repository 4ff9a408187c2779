/*
 * Starts the game and turns the outcome into an exit code. Main claims the player's folder, then
 * Play opens the display, online host and speaker, loads the first scene and runs the loop. The
 * using declarations release these in reverse order, the folder last.
 */
using Raylib_cs;

namespace Vavire.Desktop;

static class Program
{
    const string Title = "Vavire Vevivedo";
    const int FirstScene = 0;
    const int CannotStart = 1;

    static int Main(string[] arguments) => Options.Run(arguments, options =>
    {
        using var folder = PlayerFolder.Claim(options.DataFolder);
        if (folder is null)
        {
            // A null claim means that the folder is taken, so nothing else is opened and the exit
            // code is 1.
            return Refuse($"{Title} is already running on {options.DataFolder}. Close it first, or give this one --data DIR.", canOpenWindow: true);
        }

        try
        {
            Play(options, folder);
            return 0;
        }
        catch (NoDisplayException problem)
        {
            return Refuse(problem.Message, canOpenWindow: false);
        }
    });

    static void Play(Options options, PlayerFolder folder)
    {
        (Screen.Width, Screen.Height) = (options.Width, options.Height);
        if (!options.IsFullScreen)
        {
            // Done before the display opens, and only for a window: borderless mode below replaces
            // the requested size with the monitor's.
            OverlayRenderer.Foresee(GameContent.FirstArt);
        }

        using var display = new Display(Title, vsync: true);
        if (options.IsFullScreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        using var online = new OnlineHost(options.Link);
        // Releases the objects that Play and Main also hold in using declarations, so both can be
        // disposed a second time if the stack then unwinds.
        LinuxHost.ConnectionLost = () =>
        {
            App.Close();
            online.Dispose();
            folder.Dispose();
        };
        GameContent.Register();
        using var speaker = Speaker.Open();
        Scenes.Load(FirstScene);
        // The title cover's art is made while the first step runs.
        display.Overlay.Prepare(Window.Letterbox);
        new GameLoop(display, speaker).Run();
    }

    static int Refuse(string reason, bool canOpenWindow)
    {
        RefusalNotice.Show(Title, reason, canOpenWindow);
        return CannotStart;
    }
}
