/*
 * Queues the coach's cards for the first battle in the order in which they are played: castle and
 * mines, miners, a look at the enemy, the army, the attack. Cues and hands are functions that read
 * the live battle, so they follow what the player does. The battle must already have its mines and
 * the purse its label, since both are used without a null check.
 */
namespace Inkmarch.Content.Lessons;

/// <summary>What the hero says and points at in the tutorial's battle: one hint for each <see cref="BattleStep"/>.</summary>
public static class BattleHints
{
    /// <summary>Where things are on the screen while the camera stands at that end of the field.</summary>
    private static readonly Rect Castle = new(-626, -215, 350, 450), Mines = new(-240, -20, 425, 125);
    // The enemy's castle stops short of the order buttons' label, which the frame would cut.
    private static readonly Rect EnemyCastle = new(316, -222, 310, 392);

    private static readonly Vector2 DragLeft = new(-240, -110), DragRight = new(240, -110);

    public static void Add(Coach coach, BattleScene battle, StanceButtons stances)
    {
        var (economy, input) = (battle.Mines!, battle.Scene.Game.Input);
        var purse = economy.Purse.resources_Txt!.Owner.Parent!;

        coach.Say("Welcome, commander: this castle must not fall.").Show(Castle, Hands.Left);
        coach.Say("Your two mines yield crystals.").Show(Mines, Hands.Up);
        coach.Say("Crystals pay for every unit you train.").Show(purse, Hands.UpLeft);
        coach.Say("Miners dig up more crystals: train one.", "Click the miner").Press(economy.Buttons[TypeOfCharracter.miner]);
        Train(TypeOfCharracter.miner, "Put a miner to work at each of your mines.", Steps_Fllow.MinersWanted);
        coach.Say("Every miner raises your crystals per minute.").Show(purse, Hands.UpLeft).Until(() => input.PointerPressed);

        coach.Say("Now scout the enemy at the far end of the field.", "Press on the field and drag left")
            .Drag(DragRight, DragLeft);
        // The frame is in screen coordinates and fits only after the drag before it has brought
        // the camera to the far end.
        coach.Say("Bring down this castle to win the battle.").Show(EnemyCastle, Hands.Right);
        coach.Say("Go back home to raise an army.", "Press on the field and drag right").Drag(DragLeft, DragRight);

        Train(TypeOfCharracter.swordman, "Train a swordman: he is cheap and quick.");
        Train(TypeOfCharracter.bowman, "Train a bowman: he shoots from far behind.");
        Train(TypeOfCharracter.shieldman, "Train a shieldman: he holds the line.");
        coach.Say("The enemy is coming: send your army out!", "Click Attack").Press(stances.Attack);

        var fight = coach.Say("Friends have joined you: bring down that castle!", FightCue);
        fight.Step.Add(new FollowTheFront());
        var attackHand = Hands.Tap(fight.Step, stances.Attack.Owner.Position + new Vector2(0, 38), Hands.Down);
        var trainHand =
            Hands.Tap(fight.Step, economy.Buttons[TypeOfCharracter.swordman].Owner.Position + new Vector2(0, 40), Hands.Down);
        // At most one hand shows: Attack until the army marches, then the swordman, if the queue
        // is empty and the purse can pay for him.
        fight.Step.Add(new EveryFrame(() =>
        {
            attackHand.Active = !battle.Commander.attack;
            trainHand.Active = battle.Commander.attack && economy.Queue.objectsToSpawn.Count == 0
                && economy.Purse.resources >= economy.Queue.swordman;
        }));

        string FightCue() => battle.Commander.attack ? "Train more fighters as crystals come in" : "Click Attack to march on";

        // With two wanted, one at hand and one queued, nothing is missing: the cue reads
        // "Training..." and the button needs no press. At two at hand it reads "Well done!". When
        // the card appears the purse is raised to the price of those missing and is never lowered,
        // so the player cannot get stuck.
        void Train(TypeOfCharracter kind, string sentence, int wanted = 1)
        {
            var (template, click) = (battle.Player.Of(kind), $"Click the {kind}");
            coach.Say(sentence, () => Missing() > 0 ? click : AtHand() < wanted ? "Training..." : "Well done!")
                .Press(economy.Buttons[kind], () => Missing() > 0)
                .OnShown(() =>
                    economy.Purse.resources = Math.Max(economy.Purse.resources, Missing() * economy.Queue.PriceOf(kind)));

            // Goes below zero when there are more than wanted, hence the tests for more than 0.
            int Missing() => wanted - AtHand() - economy.Queue.objectsToSpawn.Count(queued => queued == template);

            int AtHand() => kind == TypeOfCharracter.miner
                ? economy.Queue.GetNumberOfMiners()
                : battle.Scene.FindAllTagged(Tags.Kind(SubType.Good, kind)).Length;
        }
    }
}
