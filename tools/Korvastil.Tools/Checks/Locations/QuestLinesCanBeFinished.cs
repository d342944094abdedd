/*
 * Works out, for one location at a time, which quests can start and whether something can fire the
 * trigger that completes each of them. Check looks for a starting quest, then has ReachedQuests
 * walk the quest graph once and tests every quest against that set. ProblemsOf examines a quest on
 * its own and beside the ones just before it, drawing the triggers that may complete it from
 * OwnTriggers and SharedTriggers. One quest can get several problems.
 */
using Korvastil.Game.Hud.Buttons;
using Korvastil.Game.Locations.Loading;
using Korvastil.Game.Locations.Questing;

namespace Korvastil.Tools.Checks.Locations;

/// <summary>Every quest comes up in its turn, and something then lets the player complete it.</summary>
public sealed class QuestLinesCanBeFinished : LocationRule
{
    protected override IEnumerable<Problem> Check(LocationSceneData scene, LoadedContent content)
    {
        var location = scene.Location;
        if (location.Nodes.Count == 0 || location.FirstNodeName.Length > 0 && location.FindNode(location.FirstNodeName) is null)
            yield return new(location, "It has no first quest.");

        var reached = ReachedQuests(location);
        foreach (var quest in location.GetAllQuests())
        {
            if (!reached.Contains(quest))
                yield return new(
                    quest, "The quest never starts: it is not reached from the first quest, or lies on or after a cycle.");
            foreach (var message in ProblemsOf(quest, scene))
                yield return new(quest, message);
        }
    }

    /// <summary>
    /// Grows the set from the first quest, adding a quest once all its previous ones are in. In A,
    /// B, C it adds B, then C; if B also waited for C, neither would be added.
    /// </summary>
    private static HashSet<Quest> ReachedQuests(Location location)
    {
        HashSet<Quest> reached = location.GetFirstQuest() is { Previous.Count: 0 } first ? [first] : [];
        // The query is lazy and runs anew at each FirstOrDefault, so it sees what was added since;
        // as a list it would return the same quest forever. The count test is needed because All
        // is true for a quest with nothing before it.
        var ready = location.GetAllQuests()
            .Where(quest => !reached.Contains(quest) && quest.Previous.Count > 0)
            .Where(quest => location.GetAllPreviousQuests(quest).All(reached.Contains));
        while (ready.FirstOrDefault() is { } quest)
            reached.Add(quest);
        return reached;
    }

    private static IEnumerable<string> ProblemsOf(Quest quest, LocationSceneData scene)
    {
        var trigger = quest.CompletionTrigger;
        // An empty trigger is a problem only if the quest has something of its own to wait for;
        // shared triggers don't count here.
        if (trigger.Length == 0 && OwnTriggers(quest, scene).Any())
            yield return "With no trigger the quest is completed as soon as it is announced.";
        if (trigger.Length > 0 && !OwnTriggers(quest, scene).Concat(SharedTriggers(scene)).Contains(trigger))
            yield return $"Nothing fires the trigger \"{trigger}\" while the quest is active.";
        if (quest is { TouchZoneToActivate.Length: > 0, ZoomToOpen.Length: > 0, IsFree: false })
            yield return "A zone that opens a zoom must be free: a player who quits inside it would pay again.";

        foreach (var previous in scene.Location.GetAllPreviousQuests(quest))
        {
            if (trigger.Length > 0 && previous.CompletionTrigger == trigger)
                yield return $"It shares its trigger with \"{previous.Name}\", which comes just before it.";
            // Equal delays fail too: with a HideDelay of 2, an ActivationDelay of 2 is reported
            // and 2.1 passes.
            if (scene.Cutscenes.Any(cutscene =>
                cutscene.Name == previous.CutsceneToShow && quest.ActivationDelay <= cutscene.HideDelay))
                yield return $"Its ActivationDelay must be above the HideDelay of the cutscene \"{previous.CutsceneToShow}\".";
        }
    }

    // A zone that opens a zoom fires no trigger of its own.
    private static IEnumerable<string> OwnTriggers(Quest quest, LocationSceneData scene) =>
    [
        .. scene.Zones.Where(zone => zone.Name == quest.TouchZoneToActivate && quest.ZoomToOpen.Length == 0)
            .Select(zone => Triggers.OrDefaultFor(zone.OnTouchTrigger, zone.Name)),
        .. CloseTriggers(scene, quest.ZoomToOpen),
        .. scene.Cutscenes.Where(cutscene => cutscene.Name == quest.CutsceneToShow)
            .Select(cutscene => Triggers.OrDefaultFor(cutscene.EndTrigger, cutscene.Name)),
        .. quest.Dialogue is { } dialogue ? [dialogue.EndTrigger] : Array.Empty<string>(),
    ];

    /// <summary>
    /// These come from the scene without regard to the quest, so any quest may name one as its
    /// trigger.
    /// </summary>
    private static IEnumerable<string> SharedTriggers(LocationSceneData scene) =>
    [
        ChangeStateButton.TutorialPlayTrigger,
        .. scene.Points.SelectMany(point => CloseTriggers(scene, point.ZoomToActivate).Append(point.OnTouchTrigger)),
        .. scene.Animations.Select(animation => animation.Trigger),
    ];

    private static IEnumerable<string> CloseTriggers(LocationSceneData scene, string zoomName) =>
        scene.Zooms.Where(zoom => zoom.Name == zoomName).Select(zoom => zoom.OnCloseTrigger);
}
