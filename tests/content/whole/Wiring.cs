/*
 * Checks components for links, sprites, clips, states and parts that are absent at run time. Each
 * component goes through a switch on its type, where animators and units have longer checks of
 * their own, and a running one also has its public fields compared with their nullable
 * annotations. Every fault is prefixed with the owner and the component's type, so the caller can
 * print it as it is.
 */
using System.Collections;
using System.Reflection;
using static Inkmarch.Game.Units.UnitStates;

namespace Inkmarch.Tests.Content;

/// <summary>
/// Finds the missing things that the compiler cannot. What is filled in at the start counts once it is running.
/// </summary>
internal static class Wiring
{
    private const BindingFlags PublicMembers = BindingFlags.Instance | BindingFlags.Public;

    private static readonly string[] Falls = [FrontFall, BackFall, GetUpFront, GetUpBack, FlyingDeath, RisingFromThrow];
    private static readonly string[] OnFoot = [Idle, Walk, Jog, Run, Dying, .. Falls];

    /// <summary>
    /// Links are checked only on running components, because one that has not started may still be
    /// due to fill them in.
    /// </summary>
    public static IEnumerable<string> Faults(IEnumerable<Component> components) =>
        from component in components
        from fault in FaultsOf(component).Concat(component.IsRunning ? UnsetLinks(component) : [])
        select $"{component.Owner} ({component.GetType().Name}): {fault}";

    /// <summary>
    /// The first arm that matches decides, and a component that none describes has no fault. A
    /// white box is reported only in untinted, opaque white; a tinted or clear image may do without
    /// a sprite.
    /// </summary>
    private static IEnumerable<string> FaultsOf(Component component) => component switch
    {
        // One with a collider is worked by being held or dragged.
        Button { Clicks: [], IsRunning: true } button when button.Owner.Get<Collider>() is null => ["does nothing"],
        Label { Font: null } => ["has no font"],
        Image { Sprite: null, IsRunning: true, Color: { R: 1, G: 1, B: 1, A: 1 } } => ["is a blank white box"],
        SpriteView { Sprite: null } view when view.Owner.Get<LookPicker>() is null => ["has no sprite"],
        LookPicker picker when !picker.Looks.Any() => [$"has no sprites for \"{picker.Category}\""],
        SoundSource { Sound: null, PlaysAtOnce: true } => ["has no sound to start with"],
        Animator animator => FaultsOf(animator),
        General_Animator_Controller unit => FaultsOf(unit),
        _ => [],
    };

    private static IEnumerable<string> FaultsOf(Animator animator)
    {
        var layers = animator.Clips.Layers;
        if (layers.All(layer => layer.Clips.Count == 0))
        {
            yield return "has no clips";
        }

        foreach (var layer in layers)
        {
            // Transitions from any state are held by the layer and not by a clip, so they are
            // added to those of the clips. A target must be in the same layer.
            foreach (var way in layer.Clips.SelectMany(clip => clip.Transitions).Concat(layer.FromAnyState))
            {
                if (layer.Find(way.State) is null)
                {
                    yield return $"leads to the missing state \"{way.State}\"";
                }
            }
        }

        // Every figure dies by the same clips, which put out the ember that only a wizard carries.
        foreach (var (child, channel) in animator.Clips.Slots.Where(slot => slot.Child != Bones.Ember))
        {
            // An empty name means the animator's own object. A part that exists but lacks the
            // component that the channel moves is reported as missing too.
            if ((child == "" ? animator.Owner : animator.Owner.FindChild(child)) is not { } part
                || channel.HolderOn(part) is null)
            {
                yield return $"moves the missing part \"{child}\"";
            }
        }
    }

    // An animator passes over a state that it does not have, and the unit would glide or never strike.
    private static IEnumerable<string> FaultsOf(General_Animator_Controller unit)
    {
        // The states that each kind must have. Giants have a set of their own without the falls;
        // kinds not named here, such as the swordman, need the last set.
        string[] asked = unit.typeOfCharracter switch
        {
            TypeOfCharracter.giant => [GiantIdle, GiantWalk, GiantSmach, GiantDying],
            TypeOfCharracter.wizard => [WizardIdle, WizardWalk, WizardHit, Dying, .. Falls],
            TypeOfCharracter.bowman or TypeOfCharracter.defenciveBowman => [BowSlowWalk, Aiming, .. OnFoot],
            TypeOfCharracter.miner => [SlowWalk, Mining, .. OnFoot],
            _ => [SlowWalk, Attack, Smach, .. OnFoot],
        };
        // A unit without an animator has no layers, so it is reported as lacking every state asked
        // for. Otherwise one layer with the state is enough.
        var layers = unit.Owner.GetInChildren<Animator>(inactiveToo: true)?.Clips.Layers ?? [];
        return asked.Where(state => layers.All(layer => layer.Find(state) is null))
            .Select(state => $"lacks the state \"{state}\"");
    }

    /// <summary>A link is required unless its type says that it may be null.</summary>
    private static IEnumerable<string> UnsetLinks(Component component) =>
        from field in component.GetType().GetFields(PublicMembers)
        where !field.FieldType.IsValueType
        where field.GetValue(component) switch
        {
            // A null inside a list counts only if the element type forbids it: a null in a
            // List<Image> is reported, one in an Image?[] is not. Arrays give their element type
            // directly, generic lists as their first type argument. Types without annotations read
            // as unknown and are not reported.
            null => Promise(field).ReadState == NullabilityState.NotNull,
            IList list => list.Contains(null) && Promise(field) is var promise
                && (promise.ElementType ?? promise.GenericTypeArguments[0]).ReadState == NullabilityState.NotNull,
            _ => false,
        }
        select $"{field.Name} is not set";

    private static NullabilityInfo Promise(FieldInfo field) => new NullabilityInfoContext().Create(field);
}
