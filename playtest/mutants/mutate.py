#!/usr/bin/env python3
"""Plants one-line changes in the rules, one at a time, and sees whether the tests notice.

Each mutant replaces one exact piece of text in one file of game/ (it must occur there once). For each, a copy of the tree
is built and the test classes that concern that part of the game are run. A mutant that fails a test (by the runner's own
count of failures) is killed; one that builds and passes them all has survived. Those classes must exist and pass on the
unchanged tree first, or nothing is measured. A mutant whose text is not found, or which does not build, is reported
beside the score, not in it. Mutants are spread over a few copies of the tree at once.

    playtest/mutants/mutate.py [--rev REV] [--jobs 2] [--only NAME ...]
"""

import argparse
import concurrent.futures
import os
import re
import subprocess
import sys
import time
from collections import defaultdict

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
COPIES = os.path.join(os.path.dirname(ROOT), os.path.basename(ROOT) + "-mutants-")

GUNNER = ["GunnerMatchTests", "GunnerTaskTests", "GunnerWeaponTests", "GunnerZombieTests", "SceneScriptTests", "GunnerNumberTests",
          "GunnerItemRowTests", "GunnerHeavyRowTests"]
SHOP = ["GarageTests", "StoreTests", "ResultTests", "CampaignTests", "ProfileTests", "GunnerMatchTests", "HighwayRunTests",
        "LotteryTests", "UpgradePriceTests"]
HIGHWAY = ["HighwayCarTests", "HighwayRulesTests", "HighwayRunTests", "HighwayZombieTests", "HighwayNumberTests"]

# name, file, text, replacement, test classes
MUTANTS = [
    # highway: the car
    ("overturn angle 90 -> 120", "game/highway/Car/H_CarStateRaiseDown.cs",
     "OVERTURNED_ANGLE = 90;", "OVERTURNED_ANGLE = 120;", HIGHWAY),
    ("tipping angle 45 -> 55", "game/highway/Car/H_CarStateRaiseDown.cs",
     "TIPPING_ANGLE = 45;", "TIPPING_ANGLE = 55;", HIGHWAY),
    ("shake turn every 2 s -> 3 s", "game/highway/Car/H_Car.Zombies.cs",
     "SHAKE_TURN_TIME = 2;", "SHAKE_TURN_TIME = 3;", HIGHWAY),
    ("left side shakes first", "game/highway/Car/H_Car.Zombies.cs",
     "public bool isLeftTurn;", "public bool isLeftTurn = true;", HIGHWAY),
    ("weakest raising shake 0.1 -> 0.3", "game/highway/Car/H_Car.Zombies.cs",
     "LEAST_RAISING_POWER = 0.1f;", "LEAST_RAISING_POWER = 0.3f;", HIGHWAY),
    ("shakes do not grow", "game/highway/Car/H_Car.Zombies.cs",
     "zombie.shakePowerTotal += zombie.shakePowerStep;", "zombie.shakePowerTotal = zombie.shakePowerStep;", HIGHWAY),
    ("weight does not soften a shake", "game/highway/Car/H_Car.Zombies.cs",
     "shakePower = total / property_weight;", "shakePower = total;", HIGHWAY),
    # highway: the turret
    ("turret band from z 50 -> 30", "game/highway/Turret/H_Gun.cs",
     "NEAREST_TARGET = 50;", "NEAREST_TARGET = 30;", HIGHWAY),
    ("turret reach for attackers 75 -> 100", "game/highway/Turret/H_Gun.cs",
     "FARTHEST_ATTACK_TARGET = 75;", "FARTHEST_ATTACK_TARGET = 100;", HIGHWAY),
    # highway: spawning
    ("spawns allowed in the last 300 m", "game/highway/World/H_Taximeter.cs",
     "distance > needRunMeters - FINNAL_NEED_EMPTY_DISTANCE)", "distance > needRunMeters)", HIGHWAY),
    # highway: jumping on
    ("late jump margin 5 -> 3", "game/highway/Zombies/H_Zombie.cs",
     "LATE_JUMP_MARGIN = 5;", "LATE_JUMP_MARGIN = 3;", HIGHWAY),
    ("jumps from 1.5 units out -> 1", "game/highway/Zombies/H_Zombie.cs",
     "LEAST_JUMP_WIDTH = 1.5f;", "LEAST_JUMP_WIDTH = 1f;", HIGHWAY),
    ("jumps during a nitro burst", "game/highway/Zombies/H_Zombie.cs",
     "return !H_Car.instance.isHighSpeed", "return !false", HIGHWAY),
    ("crouch before the jump 0.3 s -> 0.5 s", "game/highway/Zombies/H_ZombieRoadStates.cs",
     "CROUCH_TIME = 0.3f;", "CROUCH_TIME = 0.5f;", HIGHWAY),
    # highway: health and nitro
    ("nitro burst 1 s -> 2 s", "game/highway/Car/H_Car.cs",
     "SPEED_UP_TIME = 1;", "SPEED_UP_TIME = 2;", HIGHWAY),
    ("nitro charges not capped", "game/highway/Car/H_Car.cs",
     "currentSpeedUp = Math.Min(property_speedUpAmounts, currentSpeedUp + count);", "currentSpeedUp += count;", HIGHWAY),
    ("repairs not capped", "game/highway/Car/H_Car.cs",
     "healthCollision = Math.Min(originHealthCollsion, healthCollision + health);", "healthCollision += health;", HIGHWAY),
    ("nitro acceleration 200 -> 100", "game/highway/Car/H_Car.cs",
     "acceleration = 200;", "acceleration = 100;", HIGHWAY),
    ("slowing after nitro 20 -> 40", "game/highway/Car/H_Car.cs",
     "deceleration = 20;", "deceleration = 40;", HIGHWAY),
    ("the same block ignored for 2 s -> 0.5 s", "game/highway/Car/H_Car.Collision.cs",
     "SAME_BLOCK_TIME = 2;", "SAME_BLOCK_TIME = 0.5f;", HIGHWAY),
    # gunner: zombies' timers
    ("rage before attacking 0.5 s -> 1 s", "game/gunner/Zombies/ZombieStates.Reactions.cs",
     "RAGE_TIME = 0.5f;", "RAGE_TIME = 1f;", GUNNER),
    ("a small zombie's fuse 2 s -> 3 s", "game/gunner/Zombies/Zombie.cs",
     "selfExplodeTime = 2f;", "selfExplodeTime = 3f;", GUNNER),
    # gunner: heavy weapons
    ("a shock stuns for half its time", "game/gunner/Zombies/Zombie.Hits.cs",
     "stun(dizzyTime);", "stun(dizzyTime / 2);", GUNNER),
    ("a shock wave stuns for half its time", "game/gunner/Zombies/Zombie.Hits.cs",
     "stun(controlTime);", "stun(controlTime / 2);", GUNNER),
    ("the rocket reloads in half its time", "game/gunner/Weapons/Heavy/RocketEmitter.cs",
     "onInit() => loadingTime = property_rate;", "onInit() => loadingTime = property_rate / 2;", GUNNER),
    ("a refill leaves the magazine one short", "game/gunner/Weapons/Heavy/GreatWeaponEmitter.cs",
     "refill() => remainAmounts = property_amounts;", "refill() => remainAmounts = property_amounts - 1;", GUNNER),
    # prices and formulas
    ("the slow-rising model rises by half its base", "game/core/Rules/GameController.Equipment.cs",
     "basePrice / 3 : basePrice;", "basePrice / 2 : basePrice;", SHOP),
    ("an upgrade costs one level more", "game/core/Rules/GameController.Equipment.cs",
     "basePrice + rise * level;", "basePrice + rise * (level + 1);", SHOP),
    ("an extra spin 3600 -> 3000", "game/core/Rules/GameController.Economy.cs",
     "lotteryOnceMorePrice = 3600;", "lotteryOnceMorePrice = 3000;", SHOP),
    # the campaign
    ("night every 6 missions -> 5", "game/core/Rules/GameController.Campaign.cs",
     "NIGHT_CYCLE = 6;", "NIGHT_CYCLE = 5;", SHOP),
    ("hand items from mission 4 -> 3", "game/core/Rules/GameController.Campaign.cs",
     "ITEMS_UNLOCKED_MISSION = 4;", "ITEMS_UNLOCKED_MISSION = 3;", SHOP),
    ("endless mode from mission 10 -> 11", "game/core/Rules/GameController.Campaign.cs",
     "ENDLESS_UNLOCKED_MISSION = 10;", "ENDLESS_UNLOCKED_MISSION = 11;", SHOP),
    # gunner: weapons
    ("flame damage per second halved", "game/gunner/Weapons/Shots/FlameRocket.cs",
     "target.onFlameBurn(emitter.property_damage);", "target.onFlameBurn(emitter.property_damage / 2);", GUNNER),
    ("laser damage per second halved", "game/gunner/Weapons/Shots/Laser.cs",
     "onLaserHit(emitter.property_damage);", "onLaserHit(emitter.property_damage / 2);", GUNNER),
    ("rocket falloff over twice its radius", "game/gunner/Weapons/Shots/Rocket.cs",
     "explodePos) / radius);", "explodePos) / (2 * radius));", GUNNER),
    ("explosion centre factor 1.5 -> 1.2", "game/gunner/Weapons/Shots/Rocket.cs",
     "new(1, 1.5f);", "new(1, 1.2f);", GUNNER),
    ("head shot factor 2 -> 1", "game/gunner/Zombies/Zombie.Hits.cs",
     "HEAD_DAMAGE_FACTOR = 2f;", "HEAD_DAMAGE_FACTOR = 1f;", GUNNER),
    # gunner: zombies
    ("angry attack pace 1.2 -> 1", "game/gunner/Zombies/ZombieStates.AtCar.cs",
     "ANGRY_PACE = 1.2f;", "ANGRY_PACE = 1f;", GUNNER),
    ("angry run 3x -> 2x", "game/gunner/Zombies/ZombieStates.Walking.cs",
     "RUN_FACTOR = 3f;", "RUN_FACTOR = 2f;", GUNNER),
    ("waypoint turn at half speed -> full", "game/gunner/Zombies/ZombieStates.Walking.cs",
     "SPEED_FACTOR = 0.5f;", "SPEED_FACTOR = 1f;", GUNNER),
    ("small places on a side 11 -> 10", "game/gunner/Waves/ZombieInCarPosHelper.cs",
     "MAX_IN_CAR_AMOUNTS_L1 = 11;", "MAX_IN_CAR_AMOUNTS_L1 = 10;", GUNNER),
    ("small zombies' side slack 4 -> 2", "game/gunner/Waves/ZombieWave.cs",
     "L1_LOAD_TOLERANCE = 4;", "L1_LOAD_TOLERANCE = 2;", GUNNER),
    ("big zombies get the small ones' slack", "game/gunner/Waves/ZombieWave.cs",
     "(isSmall ? L1_LOAD_TOLERANCE : 0)", "L1_LOAD_TOLERANCE", GUNNER),
    # gunner: waves and timers
    ("endless stage delay 5 s -> 3 s", "game/gunner/Waves/ZombieLevel.cs",
     "ENDLESS_STAGE_DELAY = 5f;", "ENDLESS_STAGE_DELAY = 3f;", GUNNER),
    ("endless wave delay 3 s -> 5 s", "game/gunner/Waves/ZombieLevel.cs",
     "ENDLESS_WAVE_DELAY = 3f;", "ENDLESS_WAVE_DELAY = 5f;", GUNNER),
    # gunner: the radar
    ("radar inner radius 0.16 -> 0.1", "game/gunner/View/Radar.cs",
     "minDistance = 0.16f", "minDistance = 0.1f", GUNNER),
    # gunner: the match
    ("anger below 40 % health -> 30 %", "game/gunner/Zombies/Zombie.Hits.cs",
     "ANGER_HEALTH = 0.4f;", "ANGER_HEALTH = 0.3f;", GUNNER),
    ("a small zombie's blast 8 s of its damage -> 4 s", "game/gunner/Zombies/Zombie.Death.cs",
     "SELF_EXPLODE_SECONDS = 8f;", "SELF_EXPLODE_SECONDS = 4f;", GUNNER),
    # prices
    ("second revive dearer by 5000 -> 4000", "game/core/Rules/GameController.Economy.cs",
     "SAVE_ME_PRICE_RISE = 5000;", "SAVE_ME_PRICE_RISE = 4000;", SHOP),
    ("second car 20000 -> 21000", "game/core/Rules/GameController.Equipment.cs",
     "carPriceList = [0, 20000,", "carPriceList = [0, 21000,", SHOP),
    ("speed-up base price 1500 -> 1000", "game/core/Rules/GameController.Economy.cs",
     "speedUpBasePrice = 1500;", "speedUpBasePrice = 1000;", SHOP),
    ("revive ammunition 1000 -> 100", "game/gunner/Match/GameStateController.Ending.cs",
     "REVIVE_AMMO = 1000;", "REVIVE_AMMO = 100;", GUNNER),
    ("revive ammunition 1000 -> 5", "game/gunner/Match/GameStateController.Ending.cs",
     "REVIVE_AMMO = 1000;", "REVIVE_AMMO = 5;", GUNNER),
    # gunner: the item rows
    ("a grenade keeps its template's radius", "game/gunner/Items/HandGrenadeSetter.cs",
     "damageRange = row.damageRadius;", "damageRange = 5;", GUNNER),
    ("a grenade's damage from its radius column", "game/gunner/Items/HandGrenadeSetter.cs",
     "damage = row.damage;", "damage = row.damageRadius;", GUNNER),
    ("a mine's trigger the whole trigger size", "game/gunner/Items/Landmine.cs",
     "aimWidth = row.triggerSize / 2;", "aimWidth = row.triggerSize;", GUNNER),
    ("a mine or barrel keeps its template's radius", "game/gunner/Props/AccessedSceneObject.cs",
     "damageRange = row.damageRadius;", "damageRange = 3;", GUNNER),
    ("a mine or barrel keeps its template's damage", "game/gunner/Props/AccessedSceneObject.cs",
     "damage = row.damage;", "damage = 10;", GUNNER),
    ("a mine or barrel keeps its template's health", "game/gunner/Props/AccessedSceneObject.cs",
     "health = Math.Max(1, Maths.RoundToInt(row.health));", "health = 3;", GUNNER),
    ("an item row's band includes its upper bound", "game/core/Tables/Items/OthersPropertyData.cs",
     "if (row.maxLevel > GameController.getCareerLevel())", "if (row.maxLevel >= GameController.getCareerLevel())", GUNNER),
    ("a blast reaches a unit further", "game/gunner/Props/Explosion.cs",
     "Physics.OverlapSphere(centre, radius, reached);", "Physics.OverlapSphere(centre, radius + 1, reached);", GUNNER),
    # gunner: the heavy-weapon rows
    ("a laser cell keeps its template's seconds", "game/gunner/Weapons/Heavy/LaserEmitter.cs",
     "property_magazineSize = row.magazineSize;", "", GUNNER),
    ("a laser keeps its template's beam width", "game/gunner/Weapons/Heavy/LaserEmitter.cs",
     "property_attackWidth = row.damgeRadius;", "", GUNNER),
    ("a flame canister keeps its template's seconds", "game/gunner/Weapons/Heavy/FlameEmitter.cs",
     "property_magazineSize = row.magazineSize;", "", GUNNER),
    ("a flame keeps its template's reach", "game/gunner/Weapons/Heavy/FlameEmitter.cs",
     "property_attackRange = row.attackRange;", "", GUNNER),
    ("lightning keeps its template's stun", "game/gunner/Weapons/Heavy/ElectricityEmitter.cs",
     "property_controlTime = row.controlTime;", "", GUNNER),
    ("lightning keeps its template's reach", "game/gunner/Weapons/Heavy/ElectricityEmitter.cs",
     "property_attackRange = row.attackRange;", "", GUNNER),
    ("a shock wave keeps its template's radius", "game/gunner/Weapons/Heavy/ShockWaveEmitter.cs",
     "property_damageRadius = row.damgeRadius;", "", GUNNER),
    ("a shock wave keeps its template's stun", "game/gunner/Weapons/Heavy/ShockWaveEmitter.cs",
     "property_controlTime = row.controlTime;", "", GUNNER),
    ("a rocket keeps its template's radius", "game/gunner/Weapons/Heavy/RocketEmitter.cs",
     "property_damageRadius = row.damgeRadius;", "", GUNNER),
    ("a heavy weapon keeps its template's damage", "game/gunner/Weapons/Heavy/GreatWeaponEmitter.cs",
     "property_damage = row.damage;", "", GUNNER),
    ("a heavy weapon keeps its template's charges", "game/gunner/Weapons/Heavy/GreatWeaponEmitter.cs",
     "property_amounts = row.amounts;", "", GUNNER),
    ("seconds per cell from the first level", "game/core/Tables/Equipment/PropertyData.cs",
     "upgraded(1).magazineSize,", "upgraded(0).magazineSize,", GUNNER),
    ("reach from the radius column's level", "game/core/Tables/Equipment/PropertyData.cs",
     "upgraded(4).attackRange,", "upgraded(3).attackRange,", GUNNER),
    ("stun from the radius column's level", "game/core/Tables/Equipment/PropertyData.cs",
     "upgraded(7).controlTime", "upgraded(3).controlTime", GUNNER),
    ("radius from the reach column's level", "game/core/Tables/Equipment/PropertyData.cs",
     "upgraded(3).damgeRadius,", "upgraded(4).damgeRadius,", GUNNER),
    # the garage's upgrade prices
    ("the garage asks the price of the level below", "game/frontend/Garage/P_UIUpgrade.Buying.cs",
     "shelf.upgradPriceList[currentSubType, level, column]",
     "shelf.upgradPriceList[currentSubType, Math.Max(0, level - 1), column]", SHOP),
    ("the last gun's accuracy 2500 -> 2000", "game/core/Rules/GameController.Equipment.cs",
     "[0, 3750, 11250, 0, 0, 7500, 2500, 0],", "[0, 3750, 11250, 0, 0, 7500, 2000, 0],", SHOP),
    ("the lightning gun's stun 900 -> 990", "game/core/Rules/GameController.Equipment.cs",
     "[1800, 0, 4500, 0, 1800, 0, 0, 900],", "[1800, 0, 4500, 0, 1800, 0, 0, 990],", SHOP),
    ("the laser's radius 1000 -> 1200", "game/core/Rules/GameController.Equipment.cs",
     "[2000, 2000, 5000, 1000, 0, 0, 0, 0],", "[2000, 2000, 5000, 1200, 0, 0, 0, 0],", SHOP),
    ("the second gun's magazine 300 -> 250", "game/core/Rules/GameController.Equipment.cs",
     "[0, 300, 900, 0, 0, 600, 200, 0],", "[0, 250, 900, 0, 0, 600, 200, 0],", SHOP),
    # highway: block spacing along a section
    ("blocks open up through a section", "game/highway/World/H_SectionController.cs",
     "Vector2.Lerp(section.roadBlockSpaceRangeStart, section.roadBlockSpaceRangeEnd, getSectionProgress())",
     "Vector2.Lerp(section.roadBlockSpaceRangeEnd, section.roadBlockSpaceRangeStart, getSectionProgress())", HIGHWAY),
    ("the opening stretch adds half its length", "game/highway/World/H_SectionController.cs",
     "Math.Clamp(section.safetyLength - distanceFlag, 0, section.safetyLength)",
     "Math.Clamp(section.safetyLength - distanceFlag, 0, section.safetyLength) / 2", HIGHWAY),
    ("the opening stretch adds its whole length throughout", "game/highway/World/H_SectionController.cs",
     "range += new Vector2(Math.Clamp(section.safetyLength - distanceFlag, 0, section.safetyLength));",
     "range += new Vector2(section.safetyLength);", HIGHWAY),
]


def run(cmd, cwd, timeout=None):
    return subprocess.run(cmd, cwd=cwd, stdout=subprocess.PIPE, stderr=subprocess.STDOUT, text=True, timeout=timeout)


SUMMARY = re.compile(r"Total: (\d+)(?:, Errors: (\d+), Failed: (\d+))?")


def missing_classes(tree, names):
    """The named test classes that no test file of the tree declares; a typo there would quietly test nothing."""
    return sorted(name for name in set(names)
                  if run(["grep", "-rlqE", f"class {name}\\b", "tests"], tree).returncode != 0)


def build(tree):
    return run(["dotnet", "build", "-c", "Release", "tests", "-v", "q", "-nologo", "-p:TreatWarningsAsErrors=false"], tree, 900)


def run_tests(tree, classes):
    """(total, failed) from the runner's summary line; the exit code alone does not say whether a test failed."""
    args = ["dotnet", "run", "-c", "Release", "--no-build", "--project", "tests", "--", "-noColor"]
    for cls in sorted(set(classes)):
        args += ["-class", f"Vavire.Tests.{cls}"]
    output = run(args, tree, 900).stdout
    match = SUMMARY.search(output)
    if match is None:
        return None, output
    total = int(match.group(1))
    failed = int(match.group(2) or 0) + int(match.group(3) or 0)
    return (total, failed), output


def try_mutant(tree, mutant):
    name, path, text, replacement, classes = mutant
    full = os.path.join(tree, path)
    with open(full, encoding="utf-8") as f:
        source = f.read()
    if source.count(text) != 1:
        return name, path, "not found", 0
    start = time.time()
    try:
        with open(full, "w", encoding="utf-8") as f:
            f.write(source.replace(text, replacement))
        if build(tree).returncode != 0:
            return name, path, "does not build", time.time() - start
        try:
            counts, _ = run_tests(tree, classes)
            if counts is None:
                verdict = "no result"
            else:
                verdict = "killed" if counts[1] > 0 else "survived"
        except subprocess.TimeoutExpired:
            verdict = "killed (timeout)"
        return name, path, verdict, time.time() - start
    finally:
        with open(full, "w", encoding="utf-8") as f:
            f.write(source)


def prepare(index, rev):
    tree = f"{COPIES}{index}"
    if not os.path.isdir(tree):
        run(["git", "worktree", "add", "--detach", tree, rev], ROOT).check_returncode()
    else:
        run(["git", "checkout", "--detach", "-f", rev], tree).check_returncode()
    return tree


def baseline(tree, classes):
    """Runs the chosen classes on the unchanged tree: a change can only be said to be caught if they pass without it."""
    if build(tree).returncode != 0:
        return "the unchanged tree does not build"
    counts, output = run_tests(tree, classes)
    if counts is None:
        return "the unchanged tree's tests gave no summary:\n" + output[-2000:]
    total, failed = counts
    print(f"baseline: {total} tests, {failed} failed", flush=True)
    if total == 0:
        return "the chosen classes hold no tests"
    if failed:
        return f"{failed} of {total} tests fail on the unchanged tree:\n" + output[-4000:]
    return None


def worker(tree, index, mutants):
    results = []
    for mutant in mutants:
        result = try_mutant(tree, mutant)
        print(f"  [{index}] {result[2]:>16}  {result[0]}  ({result[3]:.0f} s)", flush=True)
        results.append(result)
    return results


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--rev", default="HEAD", help="the commit whose game and tests are measured")
    parser.add_argument("--jobs", type=int, default=2)
    parser.add_argument("--only", nargs="*", help="names (or parts of names) of the mutants to try")
    options = parser.parse_args()

    chosen = [m for m in MUTANTS if not options.only or any(part in m[0] for part in options.only)]
    if not chosen:
        sys.exit("no mutant matches")
    classes = sorted({cls for m in chosen for cls in m[4]})
    jobs = max(1, min(options.jobs, len(chosen)))
    trees = [prepare(i + 1, options.rev) for i in range(jobs)]
    try:
        missing = missing_classes(trees[0], classes)
        if missing:
            sys.exit("no test class named " + ", ".join(missing))
        problem = baseline(trees[0], classes)
        if problem:
            sys.exit("baseline: " + problem)
        shares = [chosen[i::jobs] for i in range(jobs)]
        results = []
        with concurrent.futures.ThreadPoolExecutor(jobs) as pool:
            for share in pool.map(lambda job: worker(trees[job], job + 1, shares[job]), range(jobs)):
                results += share
    finally:
        for tree in trees:
            run(["git", "worktree", "remove", "--force", tree], ROOT)

    # Only the changes that built and ran count towards the score; the others are reported beside it.
    folders = defaultdict(lambda: [0, 0])
    for name, path, verdict, _ in results:
        folder = "/".join(path.split("/")[:3])
        if verdict.startswith("killed"):
            folders[folder][0] += 1
        elif verdict == "survived":
            folders[folder][1] += 1
    print(f"\nmutants at {options.rev}:")
    for folder, (killed, survived) in sorted(folders.items()):
        print(f"  {folder:<24} {killed}/{killed + survived} killed")
    for name, path, verdict, _ in results:
        if not verdict.startswith("killed"):
            print(f"  {verdict}: {name} ({path})")
    total = sum(k for k, _ in folders.values())
    scored = sum(k + s for k, s in folders.values())
    print(f"  all: {total}/{scored} killed")
    unscored = defaultdict(int)
    for _, _, verdict, _ in results:
        if verdict in ("does not build", "not found", "no result"):
            unscored[verdict] += 1
    for verdict, count in sorted(unscored.items()):
        print(f"  {verdict} (not scored): {count}")
    return 1 if unscored else 0


if __name__ == "__main__":
    sys.exit(main())
