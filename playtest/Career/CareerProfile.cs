namespace Vavire.Playtest;

/// <summary>A player's progress before a mission, in a form that reads well as one line of JSON.</summary>
/// <param name="Mission">The newest mission, counted from 1.</param>
/// <param name="Coins">The purse.</param>
/// <param name="Items">Repair packs, grenades and mines.</param>
/// <param name="Equipped">The model of vehicle, gun and heavy weapon that is taken along.</param>
/// <param name="Owned">Each bought model, with a digit for the level of each upgrade.</param>
/// <param name="Stars">A digit for each mission won.</param>
/// <param name="Tutorial">A digit for each step, 1 once it is done.</param>
public sealed record CareerProfile(int Mission, int Coins, int[] Items, int[] Equipped, string[] Owned, string Stars, string Tutorial)
{
    static IEnumerable<EquipmentShelf> AllShelves => Shelves.Kinds.Select(EquipmentShelf.of);

    static IEnumerable<(EquipmentShelf Shelf, int Model)> AllModels => AllShelves.SelectMany(_ => Shelves.Models, ValueTuple.Create);

    public static CareerProfile Capture() => new(
        Mission: GameData.unlockedMission + 1,
        Coins: GameData.money,
        Items: [GameData.healthBags, GameData.handGrenades, GameData.landmines],
        Equipped: [.. AllShelves.Select(shelf => shelf.equipped)],
        Owned: [.. AllModels.Where(item => item.Shelf.boughtList[item.Model]).Select(item => item.Shelf.Describe(item.Model))],
        Stars: string.Concat(GameData.missionStarList.Take(GameData.unlockedMission)),
        Tutorial: string.Concat(GameData.tutorialCompleteList.Select(isDone => isDone ? 1 : 0)));

    /// <summary>The first vehicle and gun, the heavy weapon that the tutorial hands out, and one of each item.</summary>
    public CareerProfile WithStartingEquipment() => this with
    {
        Items = [1, 1, 1],
        Equipped = [0, 0, 0],
        Owned = [.. AllShelves.Select(shelf => shelf.nameList[0] + " 0000")],
    };

    /// <summary>Makes this the profile that the game starts with. It must be called before the first frame.</summary>
    public void Apply()
    {
        GameData.unlockedMission = Mission - 1;
        GameData.currentMission = Math.Min(Mission, GameController.MISSION_AMOUNTS) - 1;
        GameData.money = Coins;
        (GameData.healthBags, GameData.handGrenades, GameData.landmines) = (Items[0], Items[1], Items[2]);
        GameData.remainRotateTableCount = 0;
        GameData.hasFirstEnterGame = Stars.Length > 0;
        GameData.hasPassHighwayTutorial = Stars.Length > 1;

        foreach (var (mission, stars) in Digits(Stars).Index())
        {
            GameData.missionStarList[mission] = stars;
            GameData.hasMissionFreeLotteryList[mission] = stars == GameController.MAX_MISSION_STARS;
        }

        foreach (var (step, digit) in Digits(Tutorial).Index())
            GameData.tutorialCompleteList[step] = digit == 1;
        foreach (var (shelf, model) in AllShelves.Zip(Equipped))
            shelf.equipped = model;
        foreach (var (shelf, model) in AllModels)
            ApplyTo(shelf, model);
    }

    void ApplyTo(EquipmentShelf shelf, int model)
    {
        string name = shelf.nameList[model];
        if (Array.Find(Owned, item => item.StartsWith(name, StringComparison.Ordinal)) is not { } owned)
            return;

        shelf.boughtList[model] = true;
        foreach (var (row, level) in shelf.PricedRows(model).Zip(Digits(owned[name.Length..].Trim())))
            shelf.levelList[model, row.column!.Value] = level;
    }

    static IEnumerable<int> Digits(string text) => text.Select(digit => digit - '0');
}
