using static Vavire.Tests.GunnerPlay;

namespace Vavire.Tests;

/// <summary>
/// Grenades and mines as the item table of the data folder makes them. Every column of its rows differs from the
/// others and from what the templates hold, so that a column read wrongly, or not at all, shows in the blast.
/// </summary>
public class GunnerItemRowTests
{
    // Missions 0..4 take each kind's first row, the others its second.
    const string Items = """
        handGrenade
        5#30#7#0#0#0#-#-
        80#45#3.5#0#0#0#-#-
        landmine
        5#50#4#3#6#0#-#-
        80#65#6#5#9#0#-#-
        """;

    /// <summary>How far inside and outside a reach the dummies stand, beyond the width of their bodies.</summary>
    const float Margin = 0.3f;

    [Theory]
    [InlineData(4, 30, 7)]
    [InlineData(5, 45, 3.5f)]
    public void A_grenade_reaches_as_far_as_its_row_says_and_hurts_by_its_damage(int mission, float damage, float radius) =>
        Fresh.Run(() =>
        {
            using var game = WithItems(mission);
            GameData.handGrenades = 1;
            game.ToFight();

            // The marker is where the grenade will go off once the finger lets go.
            game.MoveTo(Playthrough.CentreOf(Hud.btHandGrenade)).Hold(Key.MouseLeft).MoveTo(GroundAhead(12)).Step();
            Vector3 centre = HandGrenadeSetter.instance.target.Position;
            var (near, far) = (Dummy(centre, Vector3.UnitX, radius, inside: true), Dummy(centre, -Vector3.UnitX, radius, inside: false));
            var (nearHealth, farHealth) = (near.healthFlag, far.healthFlag);
            game.Release(Key.MouseLeft);

            Assert.Equal(0, GameData.handGrenades);
            Assert.Equal(damage * Rocket.calcDamageFacotr(centre, near, radius), nearHealth - near.healthFlag, 0.01f);
            Assert.Equal(farHealth, far.healthFlag);
        });

    [Theory]
    [InlineData(4, 50, 4, 3)]
    [InlineData(5, 65, 6, 5)]
    public void A_mine_goes_off_at_the_edge_of_its_trigger_and_blasts_as_its_row_says(
        int mission, float damage, float radius, float triggerSize) => Fresh.Run(() =>
        {
            using var game = WithItems(mission);
            GameData.landmines = 1;
            game.ToFight().Drag(Playthrough.CentreOf(Hud.btLandmine), GroundAhead(12));
            Assert.True(LandmineSetter.instance.hasMinesOut);
            Vector3 spot = LandmineSetter.instance.landmineFactory.usingList[0].Position;

            // The trigger is the template's box, scaled across by half the trigger size.
            float edge = MineBox.X / 2 * triggerSize / 2;
            var (near, far) = (Dummy(spot, Vector3.UnitZ, radius, inside: true), Dummy(spot, -Vector3.UnitZ, radius, inside: false));
            var intruder = Dummy(spot, Vector3.UnitX, edge, inside: false);
            var (nearHealth, farHealth) = (near.healthFlag, far.healthFlag);
            game.Step(10);
            Assert.True(LandmineSetter.instance.hasMinesOut);

            intruder.Node.Position = spot + Vector3.UnitX * (edge + BodyRadius(intruder) - Margin);
            game.Step(3);

            Assert.False(LandmineSetter.instance.hasMinesOut);
            Assert.Equal(damage * Rocket.calcDamageFacotr(spot, near, radius), nearHealth - near.healthFlag, 0.01f);
            Assert.Equal(farHealth, far.healthFlag);
        });

    [Theory]
    [InlineData(4, 6)]
    [InlineData(5, 9)]
    public void A_mine_takes_as_many_bullets_as_its_row_gives_it_health(int mission, int health) => Fresh.Run(() =>
    {
        using var game = WithItems(mission);
        GameData.landmines = 1;
        game.ToFight().Drag(Playthrough.CentreOf(Hud.btLandmine), GroundAhead(12));
        var mine = LandmineSetter.instance.landmineFactory.usingList[0].Get<Landmine>()!;

        for (int hit = 1; hit < health; hit++)
        {
            mine.onShoot(mine.Node.Position, 1);
        }

        Assert.True(LandmineSetter.instance.hasMinesOut);
        mine.onShoot(mine.Node.Position, 1);
        game.Step();
        Assert.False(LandmineSetter.instance.hasMinesOut);
    });

    /// <summary>The size of the mine's box before the table scales it.</summary>
    static readonly Vector3 MineBox = new(1.4f, 0.25f, 1.4f);

    static Playthrough WithItems(int mission)
    {
        var game = Start(Wave(1));
        (Level.waveStartTimeList, GameData.currentMission) = ([1000], mission);
        GameController.isParseFromFileStream = true;
        File.WriteAllText(DataParser.getPath("Viriva_Others"), Items);
        return game;
    }

    /// <summary>
    /// A bonus zombie, which stands still, that nothing here can kill: the near side of its body is just inside a reach
    /// from a spot, or just clear of it.
    /// </summary>
    static Zombie Dummy(Vector3 spot, Vector3 direction, float reach, bool inside)
    {
        var zombie = FactoryController.instance.create(ObjectType.BONUS_ZOMBIE, spot)!.Get<Zombie>()!;
        zombie.property_health = 1_000_000;
        zombie.reset();
        zombie.Node.Position = spot + direction * (reach + BodyRadius(zombie) + (inside ? -Margin : Margin));
        return zombie;
    }

    static float BodyRadius(Zombie zombie) => zombie.Node.Get<CapsuleCollider>()!.Radius;
}
