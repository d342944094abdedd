using Korvastil.Engine.Animation.Clips;
using Korvastil.Game.Locations.Steps;

namespace Korvastil.Game.Locations.Cutscenes;

/// <summary>A <see cref="CutsceneUI"/> as content writes it.</summary>
public sealed class CutsceneData
{
    public required string Name { get; init; }
    public string EndTrigger { get; init; } = "";

    /// <summary>The path of a film drawn for the layout's frame; see <see cref="ClipPlayer"/>.</summary>
    public string Clip { get; init; } = "";

    public ClipAspect VideoAspectRatio { get; init; }
    public float HideDelay { get; init; } = CutsceneUI.UsualHideDelay;

    /// <summary>Their targets are the scene's objects, and the picture and the caption of <see cref="CutsceneLayout"/>.</summary>
    public IReadOnlyList<SimpleAnimationStep> Steps { get; init; } = [];

    public bool CloseOnAnimationEnd { get; init; } = true;
}
