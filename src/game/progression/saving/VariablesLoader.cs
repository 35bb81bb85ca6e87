/*
 * Carries the progress numbers to and from the save file, with VisitMembers as the single list of
 * names and fields that SaveFormat uses both to encode and to decode.
 */
namespace Inkmarch.Game.Progression;

/// <summary>What the save file holds: the seventeen numbers of <see cref="ProgressManager"/>.</summary>
public sealed record VariablesLoader
{
    /// <summary>
    /// These are fields because a property could not be passed by ref to the visitor. A field left
    /// out of VisitMembers is neither saved nor loaded.
    /// </summary>
    public int swordmanLev, bowmanLev, shieldmanLev, wizardLev, giantLev, catapultLev, avatarLev, castleLev;
    public int gold, upgrades, level, skin_1, skin_2, skin_3, targetGoldVal, specialLevel, minerLev;

    internal delegate void MemberVisitor(string name, ref int value);

    /// <summary>Visits the members in the file's order, to read or to write them.</summary>
    internal void VisitMembers(MemberVisitor visit)
    {
        // Each field's name is also its name in the file: once one is renamed or added, files
        // written before decode to null.
        visit(nameof(swordmanLev), ref swordmanLev);
        visit(nameof(bowmanLev), ref bowmanLev);
        visit(nameof(shieldmanLev), ref shieldmanLev);
        visit(nameof(wizardLev), ref wizardLev);
        visit(nameof(giantLev), ref giantLev);
        visit(nameof(catapultLev), ref catapultLev);
        visit(nameof(avatarLev), ref avatarLev);
        visit(nameof(castleLev), ref castleLev);
        visit(nameof(gold), ref gold);
        visit(nameof(upgrades), ref upgrades);
        visit(nameof(level), ref level);
        visit(nameof(skin_1), ref skin_1);
        visit(nameof(skin_2), ref skin_2);
        visit(nameof(skin_3), ref skin_3);
        visit(nameof(targetGoldVal), ref targetGoldVal);
        visit(nameof(specialLevel), ref specialLevel);
        visit(nameof(minerLev), ref minerLev);
    }
}
