/*
 * Checks the tutorial steps in two passes: first that each catalogue has the steps in
 * ShownByLessons, then that each step's settings have a unique name, a speaker and fitting input.
 * The static lists sort steps by what they need from the player, and InputFaultOf picks its
 * demands by them. Steps are compared through newly made TutorialRef values, so the lists and the
 * set work only while equal key and number mean equal references.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Locations.Characters;
using Korvastil.Game.Tutorials;
using static Korvastil.Game.Tutorials.CoreTutorialIds;
using static Korvastil.Game.Tutorials.MetaTutorialIds;

namespace Korvastil.Tools.Checks.Tutorials;

/// <summary>
/// The board's lessons find their steps, a step that waits for an action lets the player perform it, and someone says each.
/// </summary>
public sealed class StepsLetThePlayerAct : IContentRule
{
    /// <summary>
    /// Steps that are only read, and so must end on a tap. A step left out of this list is held to
    /// be waiting for an action.
    /// </summary>
    private static readonly TutorialRef[] Read =
    [
        Step(FirstMergeRecipe), Step(FirstMergeIntro),
        new(TutorialKey.EventCenter, (int)EventCenterTutorialIds.Daily2048Intro),
        new(TutorialKey.EventCenter, (int)EventCenterTutorialIds.Daily2048Final),
    ];

    /// <summary>
    /// Steps in which the player may tap a generator, which puts a demand on their layer.
    /// </summary>
    private static readonly TutorialRef[] Generating =
    [
        Step(FirstMergeUnpack), Step(PoolGeneratorCollect), Step(ChestHint), Step(QuestTutorialGenerator1),
        Step(QuestTutorialGenerator2),
    ];

    /// <summary>
    /// A new core id joins this list by itself, while a meta id joins only if its number lies
    /// between the two bounds.
    /// </summary>
    private static readonly TutorialRef[] ShownByLessons =
    [
        .. Enum.GetValues<CoreTutorialIds>().Where(id => id is not (CoreTutorialIds.None or PoolGeneratorFinish)).Select(Step),
        .. Enum.GetValues<MetaTutorialIds>().Where(id => id is >= QuestTutorialGenerator1 and <= QuestTutorialReturn)
            .Select(Step),
    ];

    public IEnumerable<ContentFault> Check(LoadedContent content)
    {
        foreach (var (catalog, place) in content.All<TutorialCatalog>())
        {
            foreach (var step in ShownByLessons.Where(step => catalog.Find(step.Key, step.Id) is null))
                yield return place.Fault($"A lesson shows the step {step.Key}/{step.Id}, which is not in the catalogue.");
        }

        // Shared by all settings, so a repeat is found across assets too. The fault falls on the
        // later of the two, in reading order.
        HashSet<TutorialRef> seen = [];
        foreach (var (step, place) in content.All<TutorialSettings>())
        {
            var name = new TutorialRef(step.Place, step.Id);
            if (!seen.Add(name))
                yield return place.Fault($"Another step is {step.Place}/{step.Id} too.");
            // Without an id there is no one to look up, so the two speaker faults exclude each
            // other.
            if (step.CharacterId is not { Length: > 0 })
                yield return place.Fault("Nobody says this step: it needs a character.");
            else if (content.All<CharactersConfig>().Any(cast => !HasHead(cast.Value, step)))
                yield return place.Fault($"\"{step.CharacterId}\" is no character with a tutorial head.");
            // Gives the first input problem only; another may show once that one is mended.
            if (InputFaultOf(step, name) is { } message)
                yield return place.Fault(message);
        }
    }

    /// <summary>
    /// The key is part of the name because core and meta ids are separate enums, whose numbers may
    /// coincide.
    /// </summary>
    private static TutorialRef Step(CoreTutorialIds id) => new(TutorialKey.Core, (int)id);

    private static TutorialRef Step(MetaTutorialIds id) => new(TutorialKey.Meta, (int)id);

    /// <summary>
    /// The character must be found and also have a tutorial head; being in the cast is not enough.
    /// </summary>
    private static bool HasHead(CharactersConfig cast, TutorialSettings step) =>
        cast.GetCharacter(step.CharacterId ?? "", out var character) && character.TutorialHead is not null;

    /// <summary>
    /// Returns null when the input settings fit the step. The order of the tests matters, as each
    /// relies on the ones before it.
    /// </summary>
    private static string? InputFaultOf(TutorialSettings step, TutorialRef name)
    {
        // Returns either way, so the demands on waiting steps below never reach a step that is
        // read.
        if (Read.Contains(name))
            return step is { AdvanceOnTap: true, InputBlock: InputBlockMode.BlockAll } ? null : "Only a tap can end this step.";
        if (step.AdvanceOnTap || step.InputBlock == InputBlockMode.BlockAll)
            return "This step waits for an action: it must let input through, and not advance on a tap.";
        // Stricter than the test above, which only rules out BlockAll.
        if (name == Step(FirstMergeReward) && step.InputBlock != InputBlockMode.PassThrough)
            return "The rewards window is under this step, which must pass everything through.";
        if (Generating.Contains(name) && !step.BelowWindows)
            return "A generator may open the energy window, so this step must be below the windows.";
        return null;
    }
}
