namespace Vavire.Playtest;

/// <summary>
/// Sets up the loads that are measured. They are heavier than any mission, so unlike a pilot this reaches into the game: it
/// calls up zombies, and keeps the car whole and its gun and nitro full.
/// </summary>
static class BenchStages
{
    /// <summary>Far enough into the career that a short fight does not finish the mission.</summary>
    const int EarliestMission = 16;

    /// <summary>A crowd that is born over this many seconds fills its lane.</summary>
    const float MusterTime = 18;

    /// <summary>The fight begins when a tenth of the crowd has come this close.</summary>
    const float NearDistance = 8;
    const float AimPitch = 7;
    const int LargeMagazine = 999;

    public static void UnlockCareer()
    {
        Array.Fill(GameData.tutorialCompleteList, true);
        GameData.hasPassHighwayTutorial = true;
        GameData.unlockedMission = GameController.MISSION_AMOUNTS - 1;
    }

    /// <summary>Goes, by way of the door and the loading scene, to a mission on one of the eight maps and tracks.</summary>
    public static Playthrough TravelToPlace(this Playthrough game, int place)
    {
        GameController.gameMode = GameMode.CAREER;
        GameData.currentMission = Array.IndexOf(GameController.chapterMissionData, place, EarliestMission);
        if (Scenes.CurrentIndex == GameController.SCENE_MENU)
        {
            game.Travel(GameController.loadCarportScene);
        }

        return game.Travel(GameController.loadNextScene);
    }

    public static Playthrough Travel(this Playthrough game, Action leave)
    {
        game.Settle();
        leave();
        return game
            .Until(() => Scenes.CurrentIndex == GameController.SCENE_LOADING)
            .Until(() => Scenes.CurrentIndex != GameController.SCENE_LOADING)
            .Settle();
    }

    /// <summary>Starts a fight in the city with the whole crowd in view and the gun firing into it.</summary>
    /// <returns>What keeps it going, to be called after every frame.</returns>
    public static Action StartFight(this Playthrough game, int zombies)
    {
        game.TravelToPlace(0).Begin().UntilScreen<UIPlaying>();
        CarDirection side = GameStateController.instance.startLookDirection;
        ZombieCreator lane = ZombieWave.instance.creatorList.First(creator => creator.toCarDirection == side);
        foreach (ZombieCreator creator in ZombieWave.instance.creatorList)
        {
            creator.Enabled = creator == lane;
        }

        lane.createZombies((int)ObjectType.ZOMBIE_L1, [1 / 3f, 1 / 3f, 1 / 3f], zombies, MusterTime);

        GunEmitter gun = WeaponController.instance.gunEmitter;
        gun.property_magazineSize = LargeMagazine;
        gun.reset();
        game.Until(
            () => KeepFighting() && ZombieListGetter.instance.currentZombies.Count(IsNear) >= zombies / 10,
            seconds: 5 * MusterTime);
        CameraController turret = CameraController.instance;
        turret.updateRotate(0, -AimPitch / turret.degreesPerPixel.Y);
        game.Hold(Key.Space);
        return () => KeepFighting();

        bool IsNear(Zombie zombie) => zombie.sqrDistanceToCar < NearDistance * NearDistance;

        bool KeepFighting()
        {
            Car.instance.healFlag = Car.instance.property_health;
            GameStateController.instance.isPauseCreateZombie = ZombieListGetter.instance.currentZombies.Count >= zombies;
            return true;
        }
    }

    /// <summary>Starts a drive through the canyon with the nitro lit.</summary>
    /// <returns>What keeps it going, to be called after every frame.</returns>
    public static Action StartDrive(this Playthrough game)
    {
        game.TravelToPlace(GameController.G_SCENE_AMOUNTS).Begin().Until(() => HighwayPilot.IsDriving);
        var pilot = new HighwayPilot(PlayerSkill.Skilled);
        pilot.DriveUntil(game, () => H_Car.instance.hasSpeedUpToNormal);
        return () =>
        {
            H_Car car = H_Car.instance;
            car.healthCollision = car.originHealthCollsion;
            if (car.canSpeedUp())
            {
                car.addSpeedUp(1);
                car.speedUp();
            }
            pilot.Act();
        };
    }

    public static Playthrough Begin(this Playthrough game) =>
        game.UntilScreen<UIPrepare>().Wait(1).Tap(UIPrepare.instance.uiGetter.btPlay);
}
