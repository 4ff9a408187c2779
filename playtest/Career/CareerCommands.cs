/*
 * Turns the command line into a CareerOptions record, plays it and makes an exit code of the
 * outcome. Both verbs share the static option objects, which also serve as the keys for reading
 * the parsed values back. Each action takes the common settings from Options, changes what its
 * verb needs with a "with" expression, and hands the record to Run.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vavire.Playtest;

/// <summary>The verbs "career" and "endless".</summary>
static class CareerCommands
{
    const int LastMission = GameController.MISSION_AMOUNTS;

    static readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    static readonly Option<PlayerSkill> player = new("--player") { DefaultValueFactory = _ => PlayerSkill.Skilled };
    static readonly Option<bool> watch = new("--watch") { Description = "Shows the run in a window" };
    static readonly Option<float> speed = new("--speed") { Description = "The pace of a watched run", DefaultValueFactory = _ => 1 };

    static readonly Option<bool> startingEquipment = new("--starting-equipment")
    {
        Description = "Plays with what a new player is given, and never shops",
    };

    static readonly Option<(int First, int Last)?> missions = new("--missions")
    {
        Description = $"A-B, from 1 to {LastMission}: starts with the profile that a skilled player has by then",
        CustomParser = ParseMissions,
    };

    static readonly Option<DirectoryInfo> record = new("--record")
    {
        Description = "Stores the profile before each mission there; playtest/Career/Profiles holds those that --missions uses",
    };

    public static Command CreateCareer()
    {
        var command = new Command("career", "Plays the campaign through its menus and garage, and ends with one line of JSON.")
        {
            seed, player, missions, startingEquipment, watch, speed, record,
        };
        // The pattern fails on null, so without --missions the range keeps the defaults of
        // CareerOptions. Only then is the record folder set.
        command.SetAction(parsed => Run(parsed.GetValue(missions) is var (first, last)
            ? Options(parsed) with { First = first, Last = last, SkipsLostMissions = true }
            : Options(parsed) with { RecordFolder = parsed.GetValue(record)?.FullName }));
        return command;
    }

    public static Command CreateEndless()
    {
        var mode = new Argument<string>("mode").AcceptOnlyFromAmong("gunner", "highway");
        var command = new Command("endless", "Plays an endless mode to its end, with the equipment of a finished career.")
        {
            mode, seed, player, startingEquipment, watch, speed,
        };
        // One past the last mission selects the stored profile of a finished career. The argument
        // accepts just two words, so anything but "gunner" is "highway".
        command.SetAction(parsed => Run(Options(parsed) with
        {
            First = LastMission + 1,
            Mode = parsed.GetValue(mode) == "gunner" ? GameMode.ENDLESS_G : GameMode.ENDLESS_H,
        }));
        return command;
    }

    /// <summary>
    /// A null WatchSpeed means that nothing is shown, so --speed has no effect without --watch.
    /// </summary>
    static CareerOptions Options(ParseResult parsed) => new()
    {
        Seed = parsed.GetValue(seed),
        Player = parsed.GetValue(player),
        HasStartingEquipment = parsed.GetValue(startingEquipment),
        WatchSpeed = parsed.GetValue(watch) ? parsed.GetValue(speed) : null,
    };

    static int Run(CareerOptions options)
    {
        var report = Career.Play(options, Console.Out);
        report.Summarise(Console.Out);
        // Won counts distinct missions, so winning a replay does not make up for a lost one. For
        // missions 5 to 7, 7 - 5 + 1 = 3 wins are needed.
        if (IsExpectedToWinAll(options) && report.Won < options.Last - options.First + 1)
        {
            Console.Error.WriteLine($"A skilled player won only {report.Won} of missions {options.First} to {options.Last}.");
            return 1;
        }

        return report.Stuck == 0 && report.Exceptions.Count == 0 ? 0 : 1;
    }

    /// <summary>A skilled player who shops must win every mission; the others are there to lose some.</summary>
    static bool IsExpectedToWinAll(CareerOptions options) =>
        options is { Mode: GameMode.CAREER, Player: PlayerSkill.Skilled, HasStartingEquipment: false };

    static (int, int)? ParseMissions(ArgumentResult argument)
    {
        // A single number such as "5" leaves one element, which is both first and last, and so
        // means 5-5. "3-5-7" splits into "3" and "5-7", and the second fails to parse.
        string[] ends = argument.Tokens[0].Value.Split('-', 2);
        if (int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last) && 1 <= first && first <= last && last <= LastMission)
        {
            return (first, last);
        }

        argument.AddError($"Missions are given as A-B, in rising order from 1 to {LastMission}.");
        return null;
    }
}
