/*
 * Builds the command line of the play tools and runs whichever subcommand the arguments name; what
 * that run returns becomes the exit code of the process.
 */
using System.CommandLine;

namespace Vavire.Playtest;

static class Program
{
    static int Main(string[] arguments)
    {
        var bench = new Command("bench", "Measures the game's speed and memory, and ends with one line of JSON. Needs a display.");
        bench.SetAction(_ => Bench.Run());
        var tools = new RootCommand("Tools that play the game.")
        {
            CareerCommands.CreateCareer(),
            CareerCommands.CreateEndless(),
            MonkeyCommand.Create(), GalleryCommand.Create(),
            bench,
        };
        return tools.Parse(arguments).Invoke();
    }
}
