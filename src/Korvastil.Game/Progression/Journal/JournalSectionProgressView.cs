/*
 * Shows a section's progress as a bar, a percentage and a marker for each milestone. Fill takes
 * the bar and the text from the same fraction, then fills markers from a pool and sets each at its
 * share of the section's quests.
 */
using Korvastil.Game.UI.Animations;
using System.Globalization;

namespace Korvastil.Game.Progression.Journal;

public sealed class JournalSectionProgressView : Component
{
    private const string PERCENT_FORMAT = "{0}%";

    public event Action<JournalMilestone, Node>? OnMilestoneTap;

    public required SlicedFillAnimationController Bar { get; init; }
    public required Label Percent { get; init; }
    public required Node MarkersRoot { get; init; }
    public required Template<JournalMilestoneMarkerView> MarkerPrefab { get; init; }

    private ComponentPool<JournalMilestoneMarkerView> Markers => field ??= new(CreateMarker, MarkersRoot);

    public void Fill(JournalSectionProgress section)
    {
        Bar.Snap(section.Fraction);
        // The cast drops the decimals, so 2 of 3 quests read as 66%.
        Percent.Text = string.Format(CultureInfo.InvariantCulture, PERCENT_FORMAT, (int)(section.Fraction * 100));
        Markers.ShowOnly(section.Config.Milestones.Count, (marker, index) =>
        {
            var milestone = section.Config.Milestones[index];
            marker.Fill(milestone, section.MilestonesReached[index]);
            // A milestone after 2 of 4 quests stands at 0.5. One set beyond the last quest is held
            // at the end, where those of a section without quests go too.
            Place(marker.Node, section.Total > 0 ? Maths.Clamp01((float)milestone.AfterQuests / section.Total) : 1);
        });
    }

    /// <summary>
    /// Moves both anchors to the share, so the place follows the root's width, and leaves the
    /// vertical values alone.
    /// </summary>
    private static void Place(Node marker, float share)
    {
        marker.AnchorMin = marker.AnchorMin with { X = share };
        marker.AnchorMax = marker.AnchorMax with { X = share };
        marker.AnchoredPosition = marker.AnchoredPosition with { X = 0 };
    }

    private JournalMilestoneMarkerView CreateMarker()
    {
        var marker = MarkerPrefab.Create();
        marker.OnTap += (milestone, anchor) => OnMilestoneTap?.Invoke(milestone, anchor);
        return marker;
    }
}
