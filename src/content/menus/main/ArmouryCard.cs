/*
 * Builds a card as two nested objects: a holder, which carries the UpgradeCharracter and whose
 * scale the carousel drives, and inside it a face with the model, texts and pips. Build fills the
 * UpgradeCharracter from the unit's numbers and gives it the labels to write to. Each frame Fit
 * cancels the holder's scale and sets the face's own size, shift and fade from the card's distance
 * to the middle.
 */
namespace Inkmarch.Content.Menus;

/// <summary>Builds one card of the Armoury: the name, a living model of the unit, its level and its stats.</summary>
internal static class ArmouryCard
{
    public const float Spacing = 262;

    private const float Width = 292;
    private const float Height = 430;

    /// <summary>The size of a waiting card beside the chosen one: as small as it can be with its texts still legible.</summary>
    private const float WaitingShare = 0.72f;

    public static UpgradeCharracter Build(SceneObject row, float x, ArmouryUnit unit, ProgressManager pm)
    {
        var holder = row.Child(unit.Name, x, 0);
        holder.Scale = new Vector2(UpgradePannel.OtherScale);
        holder.Add<SoundSource>();
        var face = holder.Card($"{unit.Name} card", 0, 0, Width, Height);
        face.Clickable().IsStill = true;
        face.Add<Fade>();
        face.Add(new EveryFrame(() => Fit(face, holder.Scale.X, row.LocalPosition.X + x)));
        face.Icon(Shapes.Disc, 0, 52, 210).Tinted(Color.White, 0.5f);
        face.Heading(unit.Name, 0, 181, 40).OnPaper().Within(Width - 30);

        var plate = face.Inset("Stats", 0, -136, Width - 26, 132);
        var prices = UpgradePrices.Of(unit.Type);
        // The arrays follow the order of unit.Stats, so one index means the same stat in the base
        // values, the increments and both columns of labels.
        var card = holder.Add(new UpgradeCharracter
        {
            type = unit.Type,
            notAffectedBySkin = !unit.WearsSets,
            BaseCost = prices.First,
            costIncrement = prices.Step,
            baseCapacities = [.. unit.Stats.Select(stat => stat.Growth.Base)],
            capacitieIncrementsVal = [.. unit.Stats.Select(stat => stat.Growth.PerLevel)],
            specialNotes = [.. unit.Stats.Select(_ => "")],
            lv = plate.Heading("", -120, 40, 28).Left().Within(118).Tinted(Colors.Gold),
            levelsColor = Colors.Gold,
            capacities = [.. unit.Stats.Select((_, line) => plate.Heading("", 48, LineY(line), 28).Right())],
            capacitiesInc = [.. unit.Stats.Select((_, line) => plate.Text("", 122, LineY(line), 23).Right().Tinted(Colors.Gain))],
            coins = pm.coins,
            upg = pm.upg,
            UpgradeSound = Sfx.Upgrade,
            notEnoughClip = Sfx.Refusal,
            confetitPos = face.Child("Confetti", 0, 20),
        });
        // Set after the initializer, because the lambda needs the finished card to read its level.
        card.lsm = MenuModels.Place(face, unit, () => card.level);

        foreach (var (line, stat) in unit.Stats.Index())
        {
            plate.Text(stat.Name, -120, LineY(line), 23).Left();
        }

        // Soldiers have two stats and an empty remark, so this does not cover their second line.
        plate.Heading(unit.Remark, 0, LineY(1), 23).Outlined(0).Within(Width - 50).Tinted(Colors.Muted);
        plate.Pips(66, 40, 0).Source = () => Math.Max(card.level, card.specialLevel) + 1;
        return card;
    }

    private static float LineY(int line) => -1 - (37 * line);

    /// <summary>Sizes the card, draws an outer one in so that all gaps are alike, and fades it out at the page's edge.</summary>
    private static void Fit(SceneObject face, float carouselScale, float fromMiddle)
    {
        var chosen = (carouselScale - UpgradePannel.OtherScale) / (UpgradePannel.ChosenScale - UpgradePannel.OtherScale);
        face.Scale = new Vector2(float.Lerp(WaitingShare, 1, chosen) / carouselScale);
        var cardsOut = (fromMiddle - Math.Clamp(fromMiddle, -Spacing, Spacing)) / Spacing;
        // Two waiting cards would be 262 - 210.24 = 51.76 apart, but the chosen one and its
        // neighbour 262 - 146 - 105.12 = 10.88. Pulling a card in by 40.88 for each place beyond
        // the first evens that out.
        face.LocalPosition = new Vector2(-cardsOut * Width * (1 - WaitingShare) / 2 / carouselScale, 0);
        // Opaque up to one card out, 0.5 at 1.25 and gone from 1.5.
        face.Require<Fade>().Alpha = Math.Clamp(3 - (2 * MathF.Abs(cardsOut)), 0, 1);
    }
}
