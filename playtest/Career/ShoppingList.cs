using Kind = Vavire.Game.P_UIUpgrade.UIUpgradeType;

namespace Vavire.Playtest;

/// <summary>Something to do in the garage: bring a model on show, buy it if need be, and raise one of its rows if one is given.</summary>
readonly record struct Errand(Kind Kind, int Model, int? Row = null);

/// <summary>
/// How a sensible player spends: each model once it is unlocked, the heavy weapon that the next mission asks for before all
/// others, and what is not being saved up on the upgrades that give most for their price.
/// </summary>
sealed class ShoppingList
{
    /// <summary>Saving for a model begins this many missions before it is unlocked.</summary>
    const int Foresight = 3;

    /// <summary>While saving, only upgrades below this share of the model's price are bought.</summary>
    const float PocketMoney = 0.05f;

    readonly int? askedHeavyWeapon;
    readonly List<Errand> errands = [];
    int purse = GameData.money;

    ShoppingList(int mission) => askedHeavyWeapon = HeavyWeaponAskedBy(mission);

    readonly record struct Offer(Errand Errand, int Price, float Worth);

    /// <summary>What to do before a mission. The last errand of each kind is at the model to take along.</summary>
    public static IEnumerable<Errand> For(int mission) => new ShoppingList(mission).Write();

    IEnumerable<Errand> Write()
    {
        int? savingFor = BuyModels();
        Errand[] choices = [.. Shelves.Kinds.Select(kind => new Errand(kind, ModelToTake(kind)))];
        foreach (var offer in choices.SelectMany(UpgradesOf).OrderBy(offer => offer.Price / offer.Worth))
        {
            if (offer.Price <= purse && !(offer.Price > savingFor * PocketMoney * offer.Worth))
            {
                Add(offer.Errand, offer.Price);
            }
        }

        errands.AddRange(choices.Where(choice =>
            choice.Model != EquipmentShelf.of(choice.Kind).equipped || errands.Exists(errand => errand.Kind == choice.Kind)));
        return errands.OrderBy(errand => errand.Kind);
    }

    /// <returns>The price of the model that has to wait, if one does.</returns>
    int? BuyModels()
    {
        var wishes =
            from kind in Shelves.Kinds
            let shelf = EquipmentShelf.of(kind)
            from model in Shelves.Models
            let missionsAway = shelf.missionLockList[model] + 1 - GameData.unlockedMission
            where !shelf.boughtList[model] && missionsAway <= Foresight
            orderby kind == Kind.ROCKET && model == askedHeavyWeapon descending, missionsAway
            select (Errand: new Errand(kind, model), Price: shelf.priceList[model], IsLocked: missionsAway > 0);

        foreach (var wish in wishes)
        {
            if (wish.IsLocked || wish.Price > purse)
            {
                return wish.Price;
            }

            Add(wish.Errand, wish.Price);
        }

        return null;
    }

    void Add(Errand errand, int price)
    {
        errands.Add(errand);
        purse -= price;
    }

    int ModelToTake(Kind kind)
    {
        bool Owns(int model) => EquipmentShelf.of(kind).boughtList[model] || errands.Contains(new Errand(kind, model));
        return kind == Kind.ROCKET && askedHeavyWeapon is int asked && Owns(asked) ? asked : Shelves.Models.Last(Owns);
    }

    IEnumerable<Offer> UpgradesOf(Errand choice)
    {
        var shelf = EquipmentShelf.of(choice.Kind);
        return from entry in shelf.PricedRows(choice.Model).Index()
               let row = entry.Item
               from level in Enumerable.Range(row.level, P_UIUpgradeItem.LEVEL_COUNT - row.level)
               let price = shelf.upgradPriceList[choice.Model, level, row.column!.Value]
               select new Offer(choice with { Row = entry.Index }, price, WorthOf(choice.Kind, row.label));
    }

    float WorthOf(Kind kind, string upgrade) => (kind, upgrade) switch
    {
        (Kind.GUN, "Power") => 4,
        (Kind.GUN, "Fire Rate") => 2,
        (Kind.ROCKET, "Power") => askedHeavyWeapon is null ? 1 : 4,
        (Kind.ROCKET, _) => askedHeavyWeapon is null ? 0.4f : 1,
        (Kind.CAR, "Alerter") => 0.3f,
        (Kind.CAR, _) => 2,
        _ => 0.7f,
    };

    static int? HeavyWeaponAskedBy(int mission)
    {
        if (!GameController.isMissionGunner(mission))
        {
            return null;
        }

        int[] tasks = ZombieData.getLevelData(Enumerable.Range(0, mission).Count(GameController.isMissionGunner)).levelTaskIndexList;
        return Array.FindIndex(Orders.HeavyTasks, task => tasks.Contains((int)task)) is >= 0 and int model ? model : null;
    }
}
