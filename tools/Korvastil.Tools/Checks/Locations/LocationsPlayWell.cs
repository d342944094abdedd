/*
 * Looks for settings that are valid one by one and fail in combination. Check joins the problems
 * of four independent passes over a scene: dialogues, zooms, animations with cutscenes, and the
 * camera. Only the camera pass needs to know where the scene stands among the others, since the
 * last location has a stricter rule.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Locations.Loading;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Locations.Steps;
using Korvastil.Game.Locations.Viewing;

namespace Korvastil.Tools.Checks.Locations;

/// <summary>The settings that load, and yet go wrong in play.</summary>
public sealed class LocationsPlayWell : LocationRule
{
    /// <summary>
    /// ScenesOf sorts in playing order, so its last entry is the final location. The list holds at
    /// least this scene, so the index can't fail.
    /// </summary>
    protected override IEnumerable<Problem> Check(LocationSceneData scene, LoadedContent content) =>
    [
        .. InDialogues(scene),
        .. InZooms(scene),
        .. InAnimations(scene),
        .. InCamera(scene, isLast: scene == ScenesOf(content)[^1]),
    ];

    private static IEnumerable<Problem> InDialogues(LocationSceneData scene)
    {
        foreach (var dialogue in scene.Dialogues)
        {
            // The pattern fails both for a first line that is a player's choice and for a dialogue
            // that has no first line.
            if (dialogue.GetFirstLine() is not { PlayerChoice: false })
                yield return new(dialogue, "A dialogue must begin with a spoken line.");
            foreach (var line in dialogue.GetAllLines())
            {
                if (line.PlayerChoice && dialogue.GetPlayerChoices(line).Any())
                    yield return new(line, "An answer must not lead to another answer: the dialogue would stop there.");
                if (!line.PlayerChoice && line.Speaker.Length == 0)
                    yield return new(line, "The line has no speaker.");
            }
        }
    }

    private static IEnumerable<Problem> InZooms(LocationSceneData scene)
    {
        foreach (var zoom in scene.Zooms)
        {
            if (zoom is { Search: not null, CloseButton: not null })
                yield return new(zoom, "A hidden-object zoom must have no close button: closing it would count as winning.");
            // Each condition is enough alone: no slot, nothing to find, or a single find without a
            // sprite among many good ones.
            if (zoom.Search is { } search
                && (search.Slots < 1 || !zoom.Finds.Any() || zoom.Finds.Any(item => item.Sprite is null)))
                yield return new(zoom, "A hidden-object zoom needs a slot, and things to find that have sprites.");
            // Only ordinary zooms are asked for a way to close. One with a Search is left out, as
            // the check above forbids it a close button.
            if (zoom is { Search: null, CloseButton: null, CloseOnTouch: false })
                yield return new(zoom, "The player has no way to close this zoom.");
        }
    }

    private static IEnumerable<Problem> InAnimations(LocationSceneData scene)
    {
        // An animation counts as replayed once it names a completion quest, whatever else starts
        // it. Absolute moves end at the same spot when repeated, while relative ones add up: a
        // move by 10 played twice ends at 20.
        var replayed =
            scene.Animations.Where(animation => animation.OnQuestCompletion.Length > 0).SelectMany(animation => animation.Steps);
        foreach (var step in replayed.Where(step => step is { Action: SimpleAnimationStep.StepAction.Move, Relative: true }))
            yield return new(
                step, "An animation that follows a completion plays twice on every visit, so its moves must not be Relative.");
        foreach (var cutscene in scene.Cutscenes.Where(cutscene => cutscene.Clip.Length > 0))
        {
            // The library comes from the running app, so this rule needs the bare app in which
            // checks are run.
            if (!App.State<AssetLibrary>().Exists(cutscene.Clip))
                yield return new(cutscene, $"There is no film \"{cutscene.Clip}\".");
        }
    }

    private static IEnumerable<Problem> InCamera(LocationSceneData scene, bool isLast)
    {
        // One size with a least aspect of 0 or below is enough, as it fits screens that are
        // narrower than the other sizes ask for.
        if (!scene.Camera.Sizes.Any(size => size.MinAspect <= 0))
            yield return new(scene.Camera, "Sizes must cover every screen: give one with a least aspect of 0.");

        // Only an announcement changes the swipe's mode, and there is none once all is done.
        var finalQuests = scene.Location.Nodes.Where(quest => quest.Next.Count == 0);
        // Each quest with no Next can be the one that ends the location, so all of them must say
        // Yes: with two endings, one that doesn't is enough to fail.
        var staysSwipeable = scene.Camera.SwipeMode == Swipe.Mode.Full
            && finalQuests.All(quest => quest.IsSwipeAllowed == Quest.SwipeAllowed.Yes);
        if (isLast && !staysSwipeable)
            yield return new(scene.Camera, "The last location needs SwipeMode Full, and a last quest that allows swiping.");
    }
}
