using static Inkmarch.Content.Battles.CrystalPlan;
using static Inkmarch.Content.Battles.EnemyScript;

namespace Inkmarch.Content.Battles;

/// <summary>The sixteen levels of the campaign, in order.</summary>
public static class Campaign
{
    public static IReadOnlyList<Level> Levels { get; } =
    [
        new("Viburn",
            "A border fort bars the road. Raise an army from your mines and bring down the enemy's castle.",
            new MineBattle(
                [.. Send(from: 15, every: 10, Sword, Sword, Bow), .. Cycle(from: 45, every: 8, Sword, Bow, Sword, Shield)])
            {
                Roster = FirstUnits, AttacksFrom = 80,
            }),
        new("York",
            "York strikes early with a rush of swords. Hold it off, then bring down the castle.",
            new MineBattle(
                [.. Send(from: 8, every: 3, Band(swords: 5)), .. Cycle(from: 45, every: 10, Sword, Bow, Sword, Shield)])
            {
                Roster = FirstUnits, EnemyCrystals = 14, AttacksFrom = 25,
            }),
        new("Bravia",
            "No mine opens in this frost: both sides live off the stars. Bring down the enemy's castle.",
            new StarBattle { EnemyKinds = 3 }),
        new("Kargos",
            "Kargos hides behind a wall of shields, and wizards have joined you to burn it. Bring down the castle.",
            new MineBattle([.. Cycle(from: 15, every: 10, Shield, Shield, Bow, Shield, Sword)]) { Roster = WithWizards }),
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
            new TrapBattle(Seconds: 100, Band(swords: 9, bows: 4, shields: 4, mages: 1)) { Roster = WithWizards }),
        new("Odolis",
            "The islanders mass their bows. Giants now march with you: let them lead, and bring down the castle.",
            new MineBattle([.. Cycle(from: 12, every: 8, Bow, Bow, Shield, Bow, Sword)]) { EnemyYield = 3 }),
        new("Bathe",
            "Only small bands are left in this burnt land, but its black walls shrug off half of every blow. Bring them down.",
            new StarBattle { Special = true, AttacksFrom = 0, Fear = 0 }),
        new("Frey",
            "The priests of Frey send their wizards behind shields. Bring down the temple's castle.",
            new MineBattle([.. Cycle(from: 12, every: 9, Shield, Sword, Mage, Sword, Bow)])
            {
                EnemyYield = 3, Extras = LegionControls.Add, ExtraTips = [LegionControls.Tip],
            }),
        new("Gora",
            "Hold the pass. Each wave comes when the last has fallen, and each is stronger. Outlast them all.",
            new WaveBattle(
                Band(swords: 1), Band(swords: 2), Band(swords: 3), Band(swords: 3, shields: 1), Band(swords: 4, shields: 2),
                Band(swords: 3, brutes: 1), Band(swords: 6, shields: 3), Band(swords: 5, shields: 3, brutes: 2))
            {
                Crystals = 14,
            }),
        new("Flence",
            "The desert's stars come ever faster for the enemy. Bring down the castle before they outnumber you.",
            new StarBattle { EnemyHaste = 0.06f }),
        new("Zhurros",
            "Rich fields feed giants, and each comes with an escort. Bring down the castle.",
            new MineBattle([.. Cycle(from: 12, every: 7, Sword, Shield, Bow, Brute, Sword)]) { EnemyYield = 4 }),
        new("Styx",
            "Something large waits in the dark, and will not wait long. Get ready, then kill every foe.",
            new TrapBattle(Seconds: 110, Band(swords: 8, bows: 4, shields: 4, mages: 2, brutes: 2))),
        new("Acheron",
            "The last gate before the capital stands in fire, and its garrison attacks at once. Bring down the castle.",
            new StarBattle { EnemyHaste = 0.07f, AttacksFrom = 20 }),
        new("Stria",
            "The capital throws everything it has at you. Bring down its castle and take the throne.",
            new MineBattle([.. Cycle(from: 10, every: 6, Sword, Shield, Bow, Mage, Sword, Brute, Bow)])
            {
                EnemyYield = 5, EnemyCrystals = 10,
            }),
    ];
}
