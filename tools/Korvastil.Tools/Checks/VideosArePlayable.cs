/*
 * Looks for gaps that would leave a video with nothing to show. Each catalogue is checked for its
 * first video, for repeated ids and against the play conditions in the content. The skeleton steps
 * are then checked on their own, whether or not a catalogue uses them.
 */
using Korvastil.Engine.Animation.Skeletal;
using Korvastil.Engine.Assets;
using Korvastil.Game.Locations.Videos;
using Korvastil.Game.Locations.Videos.Sequences;

namespace Korvastil.Tools.Checks;

/// <summary>Every video that is named exists, once, and each of its steps has something to play.</summary>
public sealed class VideosArePlayable : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content)
    {
        foreach (var (catalog, place) in content.All<VideoCatalog>())
        {
            // The pattern fails both for an id that isn't found and for an entry that is only a
            // stub.
            if (catalog.GetEntry(catalog.FirstVideoId) is not { IsStub: false })
                yield return place.Fault($"The first video, \"{catalog.FirstVideoId}\", has no sequence.");
            // Counting by id gives one fault for each repeated id, even if it is there three
            // times.
            foreach (var (id, _) in catalog.Entries.CountBy(entry => entry.VideoId).Where(id => id.Value > 1))
                yield return place.Fault($"The video \"{id}\" is there twice.");
            foreach (var (condition, use) in content.All<PlayVideoCondition>())
            {
                // The fault is placed at the condition that names the video, not at the catalogue.
                if (catalog.GetEntry(condition.VideoId) is null)
                    yield return use.Fault($"There is no video \"{condition.VideoId}\".");
            }
        }

        foreach (var (step, place) in content.All<SpineStepData>())
        {
            if (step.Skeleton.Animations.Count == 0)
                yield return place.Fault("The step's skeleton has no animation.");
            // A step without a title passes. Otherwise one slot must have both the title's slot
            // name and a mesh attachment.
            if (step.Title is { } title
                && !step.Skeleton.Slots.Any(slot => slot.Name == title.Slot && slot.Attachment is MeshAttachment))
                yield return place.Fault($"The title's slot \"{title.Slot}\" holds no mesh.");
        }
    }
}
