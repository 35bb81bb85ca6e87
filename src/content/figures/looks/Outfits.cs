/*
 * Lists what each kind wears in each of its eight looks, as copies of a few shared base outfits. A
 * look's place in its array is its rank, so the same index means the same set for every kind and
 * entries must not be reordered. Static fields are filled from top to bottom, so a base has to
 * stand above whatever copies it; otherwise the copy would meet null and the class would fail to
 * load. Of is the way in and picks the array.
 */
namespace Inkmarch.Content.Characters;

/// <summary>The eight looks of every kind: five of growing armour, then the Spartiate, Epic and Royal sets.</summary>
internal static class Outfits
{
    /// <summary>
    /// The values come in the order torso, skirt, arm, forearm, shin, foot. All are strings, so two
    /// that are swapped still compile and only give a wrong path.
    /// </summary>
    private static readonly Outfit Cloth = new("tunic", "ragged", "arm-sleeve", "forearm", "shin", "foot");
    private static readonly Outfit Leather = new("jerkin", "cloth", "arm-leather", "forearm-bracer", "shin-boot", "foot-boot");
    /// <summary>
    /// Forearms, shins and feet stay those of Leather, so a change there shows here and in Ranger
    /// too.
    /// </summary>
    private static readonly Outfit Mail = Leather with { Torso = "mail", Skirt = "mail", Arm = "arm-mail" };

    private static readonly Outfit Steel = new("breastplate", "mail", "arm-plate", "forearm-plate", "shin-greave", "foot-plate");

    /// <summary>
    /// The only base with thigh armour. Royal and every look copied from either of them inherit it.
    /// </summary>
    private static readonly Outfit Knight =
        new("plate", "tassets", "arm-gilded", "forearm-gilded", "shin-gilded", "foot-plate") { Thigh = "thigh-plate" };

    /// <summary>
    /// Brings its own long cape, so a kind that should go without one has to set Cape to null, as
    /// the miners do.
    /// </summary>
    private static readonly Outfit Spartiate =
        new("cuirass", "strips", "arm-banded", "forearm-plate", "shin-greave", "foot") { Cape = "long" };

    /// <summary>
    /// Sets the head as well as the cape. A look copied from it keeps the glaring face unless it
    /// names another head.
    /// </summary>
    private static readonly Outfit Epic =
        new("dread", "dread", "arm-spiked", "forearm-spiked", "shin-spiked", "foot-plate")
        {
            Head = "glaring",
            Cape = "tattered",
        };

    /// <summary>
    /// Takes its limbs, skirt and thighs from Knight, so changing Knight changes the last look of
    /// most kinds as well.
    /// </summary>
    private static readonly Outfit Royal = Knight with { Torso = "royal", Cape = "ermine" };

    /// <summary>
    /// Already carries a quiver, which is why the bowmen copied from it name no pack while those on
    /// other bases do.
    /// </summary>
    private static readonly Outfit Ranger = Leather with { Torso = "ranger", Pack = "quiver" };
    private static readonly Outfit Robed = new("robe", "robe", "arm-robe", "forearm-robe", "shin", "foot") { Head = "bearded" };
    /// <summary>
    /// Keeps the bearded head, the robe and its forearms from Robed. Only arms, hem and feet
    /// differ.
    /// </summary>
    private static readonly Outfit Mantled = Robed with { Arm = "arm-mantle", Skirt = "robe-hemmed", Foot = "foot-boot" };
    /// <summary>
    /// Torso and limb names are read from the giants' folder, so "arm" here is "giant/arm". The
    /// skirt still comes from the folder that all kinds share.
    /// </summary>
    private static readonly Outfit Brute = new("torso", "ragged", "arm", "forearm", "shin", "foot") { Head = "brute" };

    /// <summary>
    /// The skullcap is a default: the third, fourth and last giants keep it, and the others copied
    /// from this base name a hat of their own.
    /// </summary>
    private static readonly Outfit ArmouredBrute =
        Brute with { Arm = "arm-plate", Forearm = "forearm-plate", Shin = "shin-plate", Hat = "skullcap" };

    /// <summary>
    /// Capes grow with rank: none for the first two, then short, long and gilded. The last three
    /// take theirs from their base, so they name none.
    /// </summary>
    private static readonly Outfit[] Swordman =
    [
        Cloth with { Hat = "band", Plume = "ribbons", Weapon = "sword-short" },
        Leather with { Hat = "cap", Weapon = "sword-plain" },
        Mail with { Hat = "nasal", Cape = "short", Weapon = "sword-broad" },
        Steel with { Hat = "barbute", Plume = "tuft", Cape = "long", Weapon = "sword-knight" },
        Knight with { Hat = "visored", Plume = "tail", Cape = "gilded", Weapon = "sword-great" },
        Spartiate with { Hat = "hoplite", Plume = "crest", Weapon = "sword-leaf" },
        Epic with { Hat = "dread", Ornament = "great-horns", Weapon = "sword-dread" },
        Royal with { Hat = "barbute", Ornament = "crown", Weapon = "sword-royal" },
    ];

    /// <summary>
    /// The only kind with shields. Its last three looks likewise wear the capes of their bases.
    /// </summary>
    private static readonly Outfit[] Shieldman =
    [
        Cloth with { Hat = "cap", Weapon = "spear-stake", Shield = "planks" },
        Leather with { Hat = "skullcap", Weapon = "spear", Shield = "round" },
        Mail with { Hat = "barbute", Weapon = "spear", Shield = "oval" },
        Steel with { Hat = "sallet", Plume = "tuft", Cape = "short", Weapon = "spear-pennant", Shield = "kite" },
        Knight with { Hat = "visored", Plume = "crest", Cape = "long", Weapon = "spear-winged", Shield = "tower" },
        Spartiate with { Hat = "hoplite", Plume = "crest", Weapon = "spear-leaf", Shield = "hoplon" },
        Epic with { Hat = "dread", Plume = "flame", Weapon = "spear-dread", Shield = "dread" },
        Royal with { Hat = "visored", Ornament = "wings", Plume = "tuft", Weapon = "spear-royal", Shield = "royal" },
    ];

    /// <summary>
    /// These looks set Bow and leave Weapon null. ArtOf shows the strings and the arrow only when
    /// Bow is set, so a look without one would lose all three.
    /// </summary>
    private static readonly Outfit[] Bowman =
    [
        Cloth with { Hat = "hood", Pack = "quiver", Bow = "stick" },
        Ranger with { Hat = "hood-leather", Bow = "plain" },
        Ranger with { Torso = "scaled", Hat = "hood-leather", Plume = "feather", Cape = "short", Bow = "recurve" },
        Steel with { Torso = "scaled", Head = "masked", Hat = "hood-steel", Cape = "long", Pack = "quiver", Bow = "plated" },
        Knight with { Hat = "hood-gilded", Plume = "feather", Cape = "gilded", Pack = "quiver-fine", Bow = "gilded" },
        Spartiate with { Hat = "peaked", Plume = "ribbons", Pack = "quiver", Bow = "horn" },
        Epic with { Hat = "hood-dusk", Ornament = "horns", Pack = "quiver-fine", Bow = "dread" },
        Royal with { Hat = "hood-ivory", Ornament = "crown", Pack = "quiver-fine", Bow = "royal" },
    ];

    /// <summary>
    /// Must stay below Bowman, whose entries it reads while the class loads. The first two and last
    /// three copy the bowman of the same rank, so changes there carry over. The seventh sets
    /// Ornament to null because its bowman has horns, which would otherwise show on the kettle hat.
    /// </summary>
    private static readonly Outfit[] WallBowman =
    [
        Bowman[0] with { Hat = "forester" },
        Bowman[1] with { Hat = "forester-leather", Plume = "feather" },
        Mail with { Hat = "kettle", Pack = "quiver", Bow = "recurve" },
        Steel with { Hat = "kettle", Plume = "feather", Cape = "short", Pack = "quiver", Bow = "plated" },
        Knight with { Hat = "kettle", Plume = "tail", Cape = "long", Pack = "quiver-fine", Bow = "gilded" },
        Bowman[5] with { Hat = "kettle", Plume = "crest" },
        Bowman[6] with { Hat = "kettle", Ornament = null, Plume = "flame" },
        Bowman[7] with { Hat = "kettle" },
    ];

    /// <summary>
    /// Two "with" blocks in a row act as one. The looks on Spartiate and Epic undo parts of those
    /// bases: the sixth puts the beard back, and the seventh swaps the spiked shins for plain ones
    /// but keeps the glaring face.
    /// </summary>
    private static readonly Outfit[] Wizard =
    [
        Robed with { Head = "stubbled", Hat = "cone", Weapon = "staff-crooked" },
        Robed with { Hat = "wizard", Weapon = "staff-curled" },
        Mantled with { Hat = "wizard-buckled", Cape = "short", Weapon = "staff-forked" },
        Mantled with { Skirt = "robe-starred", Hat = "wizard-starred", Cape = "long", Weapon = "staff-crescent" },
        Mantled with { Torso = "plate", Arm = "arm-gilded", Skirt = "robe-starred", Hat = "wizard-starred", Ornament = "wings" }
            with { Cape = "gilded", Weapon = "staff-sun" },
        Spartiate with { Head = "bearded", Skirt = "robe-ivory", Hat = "peaked", Plume = "crest", Weapon = "staff-forked" },
        Epic with { Torso = "robe-dusk", Skirt = "robe-dusk", Shin = "shin", Hat = "wizard-dusk", Weapon = "staff-dread" },
        Mantled with { Torso = "robe-ivory", Skirt = "robe-ivory", Hat = "wizard-ivory", Ornament = "crown", Cape = "ermine" }
            with { Weapon = "staff-sun" },
    ];

    /// <summary>
    /// Even the last three build on ArmouredBrute, since giants read torso and limbs from their own
    /// folder. Spartiate's "cuirass" would become "giant/cuirass", while the names used here are of
    /// the form "torso-cuirass".
    /// </summary>
    private static readonly Outfit[] Giant =
    [
        Brute with { Weapon = "club" },
        Brute with { Torso = "torso-strapped", Skirt = "cloth", Arm = "arm-leather", Shin = "shin-fur", Hat = "band" }
            with { Plume = "ribbons", Weapon = "club-spiked" },
        ArmouredBrute with { Torso = "torso-harness", Skirt = "strips", Forearm = "forearm-bracer", Shin = "shin-fur" }
            with { Ornament = "horns", Weapon = "club-banded" },
        ArmouredBrute with { Torso = "torso-plate", Skirt = "mail", Ornament = "horns", Cape = "short", Weapon = "mace" },
        ArmouredBrute with { Torso = "torso-gilded", Skirt = "tassets", Arm = "arm-gilded", Hat = "barbute" }
            with { Ornament = "great-horns", Cape = "gilded", Weapon = "maul" },
        ArmouredBrute with { Torso = "torso-cuirass", Skirt = "strips", Hat = "hoplite", Plume = "crest", Cape = "long" }
            with { Weapon = "axe" },
        ArmouredBrute with { Torso = "torso-dread", Skirt = "dread", Arm = "arm-spiked", Head = "glaring", Hat = "dread" }
            with { Ornament = "great-horns", Cape = "tattered", Weapon = "club-dread" },
        ArmouredBrute with { Torso = "torso-royal", Skirt = "tassets", Arm = "arm-gilded", Ornament = "crown", Cape = "ermine" }
            with { Weapon = "maul-royal" },
    ];

    /// <summary>
    /// Every miner has a pack and none has a cape. The last three therefore clear the cape that
    /// their bases bring.
    /// </summary>
    private static readonly Outfit[] Miner =
    [
        Cloth with { Hat = "straw", Pack = "sack", Weapon = "pick-stone" },
        Leather with { Torso = "apron", Arm = "arm-sleeve", Hat = "miner", Pack = "sack", Weapon = "pick" },
        Leather with { Torso = "apron", Hat = "miner-lamp", Pack = "basket", Weapon = "pick" },
        Steel with { Torso = "mail", Head = "stubbled", Hat = "miner-lamp", Pack = "basket", Weapon = "pick-heavy" },
        Knight with { Head = "bearded", Hat = "miner-lamp", Plume = "tuft", Pack = "hod", Weapon = "pick-heavy" },
        Spartiate with { Cape = null, Hat = "miner-lamp", Plume = "crest", Pack = "basket", Weapon = "pick-heavy" },
        Epic with { Cape = null, Hat = "miner-lamp", Ornament = "horns", Pack = "hod", Weapon = "pick-crystal" },
        Royal with { Cape = null, Head = "bearded", Hat = "miner-lamp", Ornament = "crown", Pack = "hod", Weapon = "pick-heavy" },
    ];

    /// <summary>
    /// The final step gives all eight the same hair and quiver by overwriting Hat and Pack, so
    /// setting either in an entry above has no effect. Ranger's plain quiver is replaced in this
    /// way too.
    /// </summary>
    private static readonly Outfit[] Hero = [.. new[]
    {
        Cloth with { Cape = "long", Bow = "plain" },
        Ranger with { Ornament = "circlet", Cape = "long", Bow = "recurve" },
        Mail with { Head = "masked", Ornament = "circlet", Cape = "gilded", Bow = "plated" },
        Steel with { Skirt = "tassets", Ornament = "circlet", Cape = "gilded", Bow = "gilded" },
        Knight with { Ornament = "wings", Cape = "gilded", Bow = "royal" },
        Spartiate with { Ornament = "circlet", Bow = "horn" },
        Epic with { Ornament = "horns", Bow = "dread" },
        Royal with { Ornament = "crown", Bow = "royal" },
    }.Select(outfit => outfit with { Hat = "mane", Pack = "quiver-fire" })];

    /// <summary>
    /// Index the result by rank, from 0 to 7. A kind that is not named here gets the hero's looks
    /// rather than an error, so a new kind needs its own line.
    /// </summary>
    public static IReadOnlyList<Outfit> Of(FigureKind kind) => kind switch
    {
        FigureKind.Swordman => Swordman,
        FigureKind.Shieldman => Shieldman,
        FigureKind.Bowman => Bowman,
        FigureKind.WallBowman => WallBowman,
        FigureKind.Wizard => Wizard,
        FigureKind.Giant => Giant,
        FigureKind.Miner => Miner,
        _ => Hero,
    };
}
