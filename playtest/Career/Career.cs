using System.Text.Json;

namespace Vavire.Playtest;

/// <summary>
/// Plays the real game from its title screen on. The player acts through the pointer and keys alone, and never pays for a coin
/// pack or a revive. In play it knows only what the screen, the radar and the HUD show; between matches it reads the menus'
/// state directly.
/// </summary>
public static class Career
{
    /// <summary>Plays in a fresh copy of the game, and writes a line for each attempt as it ends.</summary>
    public static CareerReport Play(CareerOptions options, TextWriter output)
    {
        // The report crosses from the fresh copy as text.
        var report = JsonSerializer.Deserialize<CareerReport>(Fresh.Run(() => JsonSerializer.Serialize(Sit(options, output))))!;
        return options.SkipsLostMissions && report.GaveUpAt is int lost && lost < options.Last
            ? report.Then(Play(options with { First = lost + 1 }, output))
            : report;
    }

    /// <summary>One sitting, from the start of the program until the player is done, gives up or gets stuck.</summary>
    internal static CareerReport Sit(CareerOptions options, TextWriter output)
    {
        using var spectator = options.WatchSpeed is { } speed ? new Spectator(speed) : null;
        using var game = Playthrough.Start(seed: options.Seed, profile: () => LoadProfile(options));
        game.StopsOnException = false;
        WeaponLore.Forget();

        var scorer = new Scorer(output);
        var itinerary = new Itinerary(options, scorer.Attempts);
        var player = new CareerPlayer(game, options, itinerary);
        game.Stepped += scorer.Watch;
        game.Stepped += () => spectator?.Watch();

        while (!player.IsDone && spectator is not { HasLeft: true } && !scorer.IsStuck)
        {
            player.TakeTurn();
        }

        if (scorer.IsStuck)
        {
            scorer.RecordStuck(game.Failure("The attempt did not end.").Message);
        }

        if (options.RecordFolder is { } folder)
        {
            CareerProfiles.Store(folder, itinerary.Milestones);
        }

        return new CareerReport(scorer.Attempts, game.Exceptions, itinerary.GaveUpAt);
    }

    static void LoadProfile(CareerOptions options)
    {
        if (options.First == 1)
        {
            return;
        }

        var profile = CareerProfiles.Before(options.First);
        (options.HasStartingEquipment ? profile.WithStartingEquipment() : profile).Apply();
    }
}
