using static Inkmarch.Content.Battles.CrystalPlan;
using static Inkmarch.Content.Battles.EnemyScript;

namespace Inkmarch.Content.Battles;

/// <summary>The sixteen levels of the campaign, in order.</summary>
public static class Campaign
{
    public static IReadOnlyList<Level> Levels { get; } =
    [
        new("Viburn",
            "A border fort bars the road. Buy miners, gather a dozen fighters, then attack and bring down the castle.",
            new MineBattle(Cycle(from: 20, every: 10, Sword, Sword, Bow, Sword, Shield))
            {
                Roster = FirstUnits, AttacksFrom = 90,
            }),
        new("York",
            "York strikes early, with packs of swordmen. Train a few fighters before your miners, and march on the castle between two packs.",
            new MineBattle(At(12, Band(swords: 3)), Raids(from: 45, every: 30, Band(swords: 5), Band(swords: 4, bows: 1), Band(swords: 6)))
            {
                Roster = FirstUnits, EnemyCrystals = 14, AttacksFrom = 22, Fear = 0.5f, LevelsPerEnemyLevel = 5,
            }),
        new("Bravia",
            "No mine opens in this frost: both sides live off the stars. Bring down the enemy's castle.",
            new StarBattle { EnemyKinds = 3 }),
        new("Kargos",
            "Kargos waits behind a wall of shields that arrows cannot pierce. Wizards have joined you: guard them, burn the wall and take the castle.",
            new MineBattle(At(0, Band(shields: 4, bows: 1)), Cycle(from: 35, every: 16, Shield, Shield, Bow))
            {
                Roster = WithWizards, EnemyCrystals = 27, AttacksFrom = 140, Fear = 0.75f, LevelsPerEnemyLevel = 5,
            }),
        new("Ekagat",
            "Your army is away, and the fortress sends out its garrison. Hold the gate with catapults and fire until the last foe falls.",
            new CatapultBattle(
            [
                .. Send(from: 2, every: 5, Sword, Sword, Bow), .. Send(from: 22, every: 3, Shield, Sword, Bow, Sword),
                .. Send(from: 46, every: 2, Shield, Sword, Sword, Bow, Mage), .. Send(from: 70, every: 3, Brute, Bow, Sword, Bow),
                .. Send(from: 98, every: 3, Brute, Shield, Sword, Mage, Sword, Shield, Bow, Brute, Sword),
            ])
            {
                EnemyCatapultsAt = [34, 84],
            }),
        new("Ekrok",
            "The river lords have wizards and catapults. Keep your ranks mixed and bring down their castle.",
            new StarBattle { EnemyKinds = 5 }),
        new("Xens",
            "An ambush waits in the forest. It springs when you come near or the countdown ends. Kill every foe.",
            new TrapBattle(Seconds: 110, Band(swords: 9, bows: 4, shields: 4, mages: 1)) { Roster = WithWizards, LevelsPerEnemyLevel = 5 }),
        new("Odolis",
            "The islanders mass their bows and shoot from afar: send shieldmen to meet them. Giants now march with you. Bring down the castle.",
            new MineBattle(At(0, Band(bows: 5)), Raids(from: 30, every: 25, Band(bows: 3, shields: 1), Band(bows: 3, swords: 1)))
            {
                EnemyYield = 3, EnemyCrystals = 23, AttacksFrom = 100, Fear = 0.6f, LevelsPerEnemyLevel = 4.5f,
            }),
        new("Bathe",
            "Only small bands are left in this burnt land, but its black walls shrug off half of every blow. Bring them down.",
            new StarBattle { Special = true, AttacksFrom = 0, Fear = 0 }),
        new("Frey",
            "The priests of Frey send wizards behind shields. One fireball is wasted on one cheap swordman, so swarm them. Bring down the castle.",
            new MineBattle(At(0, Band(shields: 2, mages: 2)), Cycle(from: 25, every: 9, Shield, Mage, Sword, Shield, Mage))
            {
                EnemyYield = 3, EnemyCrystals = 28, AttacksFrom = 100, Fear = 0.7f, LevelsPerEnemyLevel = 4.5f,
                Extras = LegionControls.Add, ExtraTips = [LegionControls.Tip],
            }),
        new("Gora",
            "Hold the pass. Each wave comes when the last has fallen, and each is stronger. Outlast them all.",
            new WaveBattle(
                Band(swords: 1), Band(swords: 2), Band(swords: 3), Band(swords: 3, shields: 1), Band(swords: 4, shields: 2),
                Band(swords: 4, brutes: 1), Band(swords: 10), Band(shields: 7), Band(swords: 4, brutes: 3),
                Band(swords: 8, shields: 4, brutes: 2))
            {
                Crystals = 14,
            }),
        new("Flence",
            "The desert's stars come ever faster for the enemy. Bring down the castle before they outnumber you.",
            new StarBattle { EnemyHaste = 0.06f }),
        new("Zhurros",
            "Rich fields feed giants, and each comes with an escort. Bring down the castle.",
            new MineBattle(
                At(0, Band(brutes: 1, swords: 2)),
                Raids(from: 35, every: 32, Band(brutes: 1, swords: 4, bows: 2), Band(brutes: 1, shields: 2, bows: 2)))
            {
                EnemyYield = 4, EnemyCrystals = 20, AttacksFrom = 105, Fear = 0.6f, EnemyWalls = 4000,
            }),
        new("Styx",
            "A horde waits in the dark, with giants at its back, and it will not wait long. Fill your mines at once, never stop training, then kill every foe.",
            new TrapBattle(Seconds: 120, Band(swords: 14, bows: 5, shields: 5, mages: 1, brutes: 3))),
        new("Acheron",
            "The last gate before the capital stands in fire, and its garrison attacks at once. Bring down the castle.",
            new StarBattle { EnemyHaste = 0.07f, AttacksFrom = 20 }),
        new("Stria",
            "The capital throws everything it has at you. Bring down its castle and take the throne.",
            new MineBattle(
                At(0, Band(shields: 3, bows: 2)),
                Raids(from: 40, every: 30, Band(swords: 9), Band(shields: 3, mages: 1), Band(bows: 5, shields: 1), Band(brutes: 2, swords: 2)))
            {
                EnemyYield = 6, EnemyCrystals = 26, AttacksFrom = 130, Fear = 0.6f, EnemyWalls = 9000,
            }),
    ];
}
