/*
 * Checks that the names by which parts of a location refer to each other lead somewhere. Check
 * first builds a Names lookup for each kind of target, then walks quests, dialogues, objects,
 * points, animations, cutscenes, visibility rules, swipe limits and zooms, and asks the fitting
 * lookup for what is missing. InDialogue, InSteps and SearchTerms do the parts that need lookups
 * or terms of their own.
 */
using Korvastil.Game.Locations.Cutscenes;
using Korvastil.Game.Locations.Dialogues;
using Korvastil.Game.Locations.HiddenObjects;
using Korvastil.Game.Locations.Loading;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Locations.Steps;

namespace Korvastil.Tools.Checks.Locations;

/// <summary>Every quest, zone, zoom, cutscene, object, line and term that a location names is there.</summary>
public sealed class LocationNamesExist : LocationRule
{
    protected override IEnumerable<Problem> Check(LocationSceneData scene, LoadedContent content)
    {
        var (location, dialogues) = (scene.Location, scene.Dialogues.ToList());
        // Terms are asked of the content instead of a set, and one language that has the term is
        // enough.
        var terms = new Names("term", content.HasTerm);
        var zooms = Names.Of("zoom", scene.Zooms.Select(zoom => zoom.Name));
        var objects = Names.Of("object", scene.TargetNames);
        // Holds this location's quests only. A quest's Next and an object's From and Until are
        // checked against it, so they can't point into another location.
        var graphQuests = Names.Of("quest", location.Nodes.Select(quest => quest.Name));
        // Holds the quests of all locations, for the states, animations, visibility rules and
        // swipe limits that may wait for a quest elsewhere.
        var quests = Names.Of("quest", ScenesOf(content).SelectMany(other => other.QuestIds));
        var zones = Names.Of("zone", scene.Zones.Select(zone => zone.Name));
        var cutscenes = Names.Of("cutscene", scene.Cutscenes.Select(cutscene => cutscene.Name));
        // Steps of a cutscene may also target its picture and caption. Steps of an ordinary
        // animation get the plain object names, so the same target is reported there.
        var cutsceneTargets =
            Names.Of("object", [.. scene.TargetNames, CutsceneLayout.PictureTarget, CutsceneLayout.CaptionTarget]);

        // The first argument of Missing must be the very object that was read: the base rule finds
        // its place by reference with First, which throws if nothing matches. A quest without a
        // short description passes an empty term, which Missing skips.
        return
        [
            .. location.Nodes.SelectMany<Quest, Problem>(quest =>
            [
                .. graphQuests.Missing(quest, quest.Next),
                .. zones.Missing(quest, quest.TouchZoneToActivate),
                .. zooms.Missing(quest, quest.ZoomToOpen),
                .. cutscenes.Missing(quest, quest.CutsceneToShow),
                .. terms.Missing(quest, quest.ShortDescription.Length > 0 ? quest.DescriptionTerm(location.Name) : ""),
            ]),
            .. dialogues.SelectMany(dialogue => InDialogue(dialogue, location.Name, terms)),
            .. scene.AllObjects.SelectMany(item => graphQuests.Missing(item, item.From, item.Until)),
            .. scene.Points.SelectMany<PointData, Problem>(point =>
            [
                .. objects.Missing(point, point.NamedObjects),
                .. zooms.Missing(point, point.ZoomToActivate),
                .. quests.Missing(point, point.ColliderStates.Select(state => state.QuestName)),
            ]),
            .. scene.Animations.SelectMany(animation =>
                quests.Missing(animation, animation.OnQuestActivation, animation.OnQuestCompletion)),
            .. scene.Animations.SelectMany(animation => InSteps(animation.Steps, objects, terms)),
            .. scene.Cutscenes.SelectMany(cutscene => InSteps(cutscene.Steps, cutsceneTargets, terms)),
            .. scene.Visibility.SelectMany(rule => quests.Missing(rule, rule.Quest).Concat(objects.Missing(rule, rule.Object))),
            .. scene.Camera.SwipeLimits.SelectMany(limits => quests.Missing(limits, limits.Quest)),
            .. scene.Zooms.Where(zoom => zoom.Search is not null)
                .SelectMany(zoom => terms.Missing(zoom, SearchTerms(zoom, location.Name))),
        ];
    }

    /// <summary>
    /// Line names are looked up within their own dialogue, so Next can't lead into another one. A
    /// wrong first line is reported at the dialogue, as there is no line to blame.
    /// </summary>
    private static IEnumerable<Problem> InDialogue(Dialogue dialogue, string locationName, Names terms)
    {
        var lines = Names.Of("line", dialogue.Nodes.Select(line => line.Name));
        var prefix = Dialogue.TermPrefix(locationName, dialogue.Name);
        return dialogue.Nodes.SelectMany(line => lines.Missing(line, line.Next).Concat(terms.Missing(line, prefix + line.Text)))
            .Concat(lines.Missing(dialogue, dialogue.FirstNodeName));
    }

    /// <summary>
    /// Only a SetText step shows its text. For other actions an empty name is passed instead, so
    /// leftover text isn't looked up.
    /// </summary>
    private static IEnumerable<Problem> InSteps(IEnumerable<SimpleAnimationStep> steps, Names targets, Names terms) =>
        steps.SelectMany(step => targets.Missing(step, step.Target)
            .Concat(terms.Missing(step, step.Action == SimpleAnimationStep.StepAction.SetText ? step.Text : "")));

    /// <summary>
    /// One term for each thing to find and one for the title, so a zoom with two finds needs three.
    /// </summary>
    private static IEnumerable<string> SearchTerms(ZoomData zoom, string locationName) =>
        zoom.Finds.Select(item => item.Name).Append(HiddenObjectGame.TITLE_TERM)
            .Select(key => $"{HiddenObjectData.TermPrefix(locationName, zoom.Name)}/{key}");

    private sealed record Names(string Kind, Func<string, bool> Has)
    {
        /// <summary>
        /// The set is built once and its Contains is kept as the test. The match is exact, so a
        /// difference in case counts as missing.
        /// </summary>
        public static Names Of(string kind, IEnumerable<string> names) => new(kind, names.ToHashSet().Contains);

        /// <summary>An empty name names nothing, and is never missing.</summary>
        public IEnumerable<Problem> Missing(object subject, params IEnumerable<string> names) =>
            names.Where(name => name.Length > 0 && !Has(name))
                .Select(name => new Problem(subject, $"There is no {Kind} \"{name}\"."));
    }
}
