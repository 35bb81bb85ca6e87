/*
 * Describes the whole campaign as data and runs none of it. Each row pairs texts with a plan
 * object: MineBattle, TrapBattle and WaveBattle take their foes as constructor arguments,
 * CatapultBattle takes one flat list joined from Send calls, and StarBattle is set through
 * properties such as Garrison. The bare names, such as Cycle, Band and FirstUnits, come from the
 * two static imports. CampaignBattle makes a scene for each row, has the plan build itself there,
 * and shows the goal with the plan's tips. Goals restate facts of the plan, so change both
 * together.
 */
using static Inkmarch.Content.Battles.CrystalPlan;
using static Inkmarch.Content.Battles.EnemyScript;

namespace Inkmarch.Content.Battles;

/// <summary>
/// The levels of the campaign, in order, one row each: its land, its story, its goal and its battle. They are balanced for
/// the upgrades that first victories pay for; after changing a row, play it with the playtest tool's <c>battle</c> verb on
/// several seeds.
/// </summary>
public static class Campaign
{
    /// <summary>
    /// A row's position is its level number, counted from 0, and CampaignBattle derives the scene
    /// index, the music and the land's progress from it. ResultPanels compares it with the reached
    /// level and puts it in the saved key of a paid defeat, so inserting or moving a row shifts
    /// these too. Bravia, the third row, is level 2. The list is built once, so each visit to a
    /// level builds from the same plan object. LandName and Intro must keep their places, since
    /// unnamed arguments follow them.
    /// </summary>
    public static IReadOnlyList<Level> Levels { get; } =
    [
        new("Viburn",
            LandName: "Viburn",
            Intro: "The last state that remained faithfull to your family and where your mighty quest bugins",
            "A border fort bars the road. Buy miners, gather a dozen fighters, then attack and bring down the castle.",
            new MineBattle(Cycle(from: 20, every: 11, Sword, Sword, Bow, Sword, Shield))
            {
                Roster = FirstUnits, EnemyCrystals = 8, AttacksFrom = 45, Fear = 0.4f,
            }),
        new("York",
            LandName: "York",
            Intro: "The Victory in Viburn was just the begining",
            "York strikes early, with packs of swordmen, and the first comes for your walls at once. "
            + "Train a few fighters before your miners, then take the castle between two packs.",
            new MineBattle(
                At(15, Band(swords: 5)),
                Raids(from: 50, every: 32, Band(swords: 4), Band(swords: 4, bows: 1), Band(swords: 6)))
            {
                // AttacksFrom has the same 15 as the opening At entry, in step with the goal's
                // promise that the first pack comes at once; move the two together. The raids
                // start later, at 50, and their spacing of 32 is the gap that the goal tells the
                // player to strike in. Crystals is set here but not in Viburn, where the plan's
                // own default stands.
                Roster = FirstUnits, Crystals = 12, EnemyCrystals = 14, AttacksFrom = 15, Fear = 0.5f, LevelsPerEnemyLevel = 5,
            }),
        new("Bravia",
            LandName: "Bravia",
            Intro: "A mystic land in the far north of the coutnry,known for its cold and bravery",
            "No mine opens in this frost: both sides live off the stars, and bowmen guard the gate. "
            + "Choose your cards well, attack together and bring down the castle.",
            new StarBattle
            {
                EnemyKinds = 5, Stars = 8, EnemyHaste = 0.07f, Garrison = Band(bows: 3, mages: 1), AttacksFrom = 40, Fear = 1.5f,
                LevelsPerEnemyLevel = 1.8f, EnemyWalls = 3000,
            }),
        new("Kargos",
            LandName: "Kargos",
            Intro: "A tactical state rich with oil and Gold",
            "Kargos marches behind a wall of shields that arrows cannot pierce. "
            + "Wizards have joined you: guard them, burn the wall and take the castle.",
            new MineBattle(
                At(0, Band(shields: 4, bows: 1, mages: 1)), Cycle(from: 30, every: 12, Shield, Shield, Bow, Shield, Mage),
                Raids(from: 80, every: 40, Band(mages: 2, shields: 1)))
            {
                // WithWizards replaces the FirstUnits of the earlier mine battles, and the goal
                // announces it, so the roster and that sentence belong together. Three schedules
                // overlap here: a band at 0, single kinds from 30 and raids from 80. Four of the
                // six fighters in the opening band are shieldmen, as are three of the five kinds
                // in the cycle, which is the wall of shields that the goal warns of.
                Roster = WithWizards, EnemyYield = 4, EnemyCrystals = 36, AttacksFrom = 70, Fear = 0.4f, LevelsPerEnemyLevel = 5,
                EnemyWalls = 3900,
            }),
        new("Ekagat",
            LandName: "Ekagat",
            Intro: "Its fortresses remained unviolated for thousands of years",
            "Your army is away, and the fortress sends out its garrison. "
            + "Hold the gate with catapults and fire until the last foe falls.",
            new CatapultBattle(
            [
                .. Send(from: 2, every: 5, Sword, Sword, Bow), .. Send(from: 22, every: 3, Shield, Sword, Bow, Sword),
                .. Send(from: 46, every: 2, Shield, Sword, Sword, Bow, Mage), .. Send(from: 70, every: 3, Brute, Bow, Sword, Bow),
                .. Send(from: 98, every: 3, Brute, Shield, Sword, Mage, Sword, Shield, Bow, Brute, Sword),
                .. Send(from: 122, every: 0, Mage, Mage, Mage, Brute, Mage, Brute, Brute, Shield),
                .. Send(from: 122, every: 0, Shield, Mage, Mage, Sword, Sword, Bow, Bow),
            ])
            {
                EnemyCatapultsAt = [20, 34, 50, 60, 72, 84],
            }),
        new("Ekrok",
            LandName: "Ekrok",
            Intro: "The river will give you some rest",
            "The river lords keep wizards and catapults. Their stones scatter a weak attack: "
            + "come in strength, or wait until a catapult wears out. Take the castle.",
            new StarBattle
            {
                EnemyKinds = 5, Stars = 10, EnemyHaste = 0.05f, Garrison = Band(mages: 1), AttacksFrom = 60, Fear = 2.2f,
                LevelsPerEnemyLevel = 2.2f, EnemyWalls = 3000,
            }),
        new("Xens",
            LandName: "Xens",
            Intro: "Despite the victories you must stay humble",
            "An ambush waits in the forest. It springs when you come near or the countdown ends, "
            + "so stay home and dig for a large army. Then kill every foe.",
            new TrapBattle(Seconds: 100, Band(swords: 12, bows: 7, shields: 5, mages: 6))
            {
                Roster = WithWizards, LevelsPerEnemyLevel = 4,
            }),
        new("Odolis",
            LandName: "Odolis",
            Intro: "Isle of pleasure, beauty and debauchery",
            "The islanders mass their bows and shoot from afar: send shieldmen to meet them. "
            + "Giants now march with you. Bring down the castle.",
            new MineBattle(
                At(0, Band(bows: 5)),
                Raids(from: 30, every: 21, Band(bows: 3, shields: 1), Band(bows: 3, swords: 1, mages: 1)))
            {
                // No Roster is set from this row on, so the plan's default applies, and the goal
                // tells the player that giants have joined. AttacksFrom lies well after the first
                // raid: counting from 30 in steps of 21 gives 30, 51, 72, 93 and 114, so four raid
                // times fall before 100. That fits a goal which speaks of massed bows, and a
                // change to either number alters how many come first.
                EnemyYield = 4, EnemyCrystals = 23, AttacksFrom = 100, Fear = 0.6f, LevelsPerEnemyLevel = 4.5f, EnemyWalls = 3900,
            }),
        new("Bathe",
            LandName: "Bathe",
            Intro: "You have won many battles but no the war",
            "Two giants march on your walls at once. Only small bands of veterans follow, but each new one "
            + "rises behind your siege, and the black walls shrug off half of every blow.",
            new StarBattle
            {
                Special = true, Stars = 4, Garrison = Band(brutes: 2), AttacksFrom = 0, Fear = 0,
                LevelsPerEnemyLevel = 2, EnemyWalls = 2000,
            }),
        new("Frey",
            LandName: "Frey",
            Intro: "The spiritual capital of the country ",
            "The priests of Frey send wizards behind shields. "
            + "A fireball kills only one, so swarm them with cheap swordmen. Bring down the castle.",
            new MineBattle(At(0, Band(shields: 2, mages: 2)), Cycle(from: 25, every: 8, Shield, Mage, Sword, Shield, Mage))
            {
                // Extras and ExtraTips go together: the first hands over LegionControls.Add as a
                // delegate, which is not called here, and the second puts its tip ahead of the
                // plan's own in the instruction panel. Dropping only one would leave controls
                // without their tip, or a tip about controls that this row does not ask for. The
                // cycle has five kinds at a spacing of 8, so one pass through the list spans 40.
                EnemyYield = 3, EnemyCrystals = 28, AttacksFrom = 100, Fear = 0.7f, LevelsPerEnemyLevel = 4.5f,
                EnemyWalls = 6500,
                Extras = LegionControls.Add, ExtraTips = [LegionControls.Tip],
            }),
        new("Gora",
            LandName: "Gora",
            Intro: "A victory here is the only option",
            "Hold the pass against ten waves. The first is at your gate at once, and each comes when the last has fallen, "
            + "so save your fighters: keep bows and wizards behind your shields.",
            new WaveBattle(
                Band(swords: 2), Band(swords: 3), Band(swords: 3, brutes: 1), Band(swords: 4, shields: 2),
                Band(swords: 5, brutes: 2), Band(shields: 4, brutes: 3), Band(swords: 10, brutes: 2), Band(shields: 8, brutes: 3),
                Band(swords: 5, brutes: 4), Band(swords: 9, shields: 5, brutes: 5))
            {
                Crystals = 12,
            }),
        new("Flence",
            LandName: "Flence",
            Intro: "In the middle of the desert ,hostile,but yet unavoidable to conquer the throne",
            "Flence sends its giant and its wizard against your walls at once, then masses while its stars come ever faster. "
            + "Beat back the first blow, then bring down the castle before you are outnumbered.",
            new StarBattle
            {
                Stars = 12, EnemyHaste = 0.06f, Garrison = Band(shields: 1, bows: 2, mages: 1, brutes: 1), AttacksFrom = 20,
                Fear = 1.8f, LevelsPerEnemyLevel = 4, EnemyWalls = 5000,
            }),
        new("Zhurros",
            LandName: "Zhurros",
            Intro: "Agriculture is very important , don't destroy the lands",
            "Rich fields feed giants, each with an escort. "
            + "A giant floors whoever stands close: answer with wizards and bows, then break the thick walls.",
            new MineBattle(
                At(0, Band(brutes: 1, swords: 2)),
                Raids(from: 35, every: 32, Band(brutes: 1, swords: 4, bows: 2), Band(brutes: 1, shields: 2, bows: 2, mages: 1)))
            {
                // Both raid bands hold a giant, as does the opening one, which is what the goal
                // means by giants with an escort. From 35 in steps of 32 the raid times are 35,
                // 67, 99 and 131, so three come before AttacksFrom. LevelsPerEnemyLevel is left
                // out, so the plan's default sets the strength of the foes here.
                EnemyYield = 5, EnemyCrystals = 20, AttacksFrom = 105, Fear = 0.45f, EnemyWalls = 8000,
            }),
        new("Styx",
            LandName: "Styx",
            Intro: "From the depths of earth you shall arise victorious",
            "A horde waits in the dark, with giants at its back, and it will not wait long. "
            + "Fill your mines at once, never stop training, then kill every foe.",
            new TrapBattle(Seconds: 120, Band(swords: 15, bows: 6, shields: 5, mages: 3, brutes: 4))
            {
                LevelsPerEnemyLevel = 3.5f,
            }),
        new("Acheron",
            LandName: "Acheron",
            Intro: "At the gates of hell",
            "The last gate before the capital stands in fire. Its giants and wizards strike at once, then hold the gate: "
            + "fall back under your bows if you must, then bring down the castle.",
            new StarBattle
            {
                Stars = 18, EnemyKinds = 5, EnemyHaste = 0.06f, Garrison = Band(brutes: 2, swords: 2, mages: 2), AttacksFrom = 20,
                Fear = 2.2f, EnemyWalls = 5000, EnemyCatapultSlot = new(0, -4),
            }),
        new("Stria",
            LandName: "Stria",
            Intro: "Finale battle and last peace of the puzzle , win it and the throne is all yours",
            "The capital sends swords, shields, bows and giants in turn. "
            + "Meet them with a mixed army, break the mightiest walls of all and take the throne.",
            new MineBattle(
                At(0, Band(shields: 3, bows: 2)),
                Raids(from: 40, every: 26,
                    Band(swords: 9), Band(shields: 3, mages: 1), Band(bows: 5, shields: 1, mages: 1), Band(brutes: 2, swords: 2)))
            {
                // The raid list has four bands, and from 40 in steps of 26 the times are 40, 66,
                // 92 and 118, so there is a time for each band before AttacksFrom at 130.
                // EnemyWalls is the highest value in the table, and the goal says so; raising
                // another row above 12000 would make that text wrong. This row closes the
                // campaign, but ResultPanels finds the last level through LastPaidLevel and the
                // epilogue names sixteen lands in its text, so adding a row means changing those
                // as well.
                EnemyYield = 7, EnemyCrystals = 26, AttacksFrom = 130, Fear = 0.6f, EnemyWalls = 12000,
            }),
    ];
}
