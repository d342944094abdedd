/*
 * Turns a CutsceneData into an inactive panel that fills its parent. Create builds the optional
 * film, the picture, the caption and the skip button, attaches the step animation, and attaches
 * the CutsceneUI last because it takes that animation as a value.
 */
using Korvastil.Engine.Animation.Clips;
using Korvastil.Game.Locations.Steps;

namespace Korvastil.Game.Locations.Cutscenes;

public static class CutsceneLayout
{
    /// <summary>The step target that fills the frame with a sprite. It starts switched off.</summary>
    public const string PictureTarget = "Picture";

    /// <summary>The step target that shows a text and can be faded. It starts faded out.</summary>
    public const string CaptionTarget = "Caption";

    public static Node Create(CutsceneData data, IReadOnlyDictionary<string, Node> sceneObjects, UIHider uiToHide)
    {
        var hasFilm = data.Clip.Length > 0;
        var film =
            hasFilm ? new Node("Film").Stretched().With(new ClipPlayer { ClipPath = data.Clip, FrameSize = Kit.Frame }) : null;
        var picture = Kit.Icon(null, 0).Stretched().Inactive();
        var caption = Kit.Outlined(64).Sized(2600, 150).Pinned(Anchor.Bottom).With(new OpacityGroup { Alpha = 0 });
        var skip = Kit.Button("UI/Location/Skip", ButtonKind.Neutral).Sized(440, 130).Pinned(Anchor.TopRight, -50, -40);

        // Without a film the backdrop is clear, so the scene stays visible behind the steps, yet
        // it still catches input meant for what lies beneath.
        var panel = new Node(data.Name).Stretched().Inactive()
            .With(new Image { Color = hasFilm ? Palette.Shadow.WithAlpha(0.85f) : Color.Clear, CatchesInput = true })
            .Add(film, picture, caption, skip);
        // Without steps there is no controller, and only the film or the skip button can end the
        // cutscene. The targets are a copy of the scene's objects, in which the panel's own
        // picture and caption replace entries of the same name.
        var steps = data.Steps.Count == 0 ? null : panel.Attach(new SimpleAnimationController
        {
            Steps = data.Steps,
            StopOnDisable = true,
            Targets = new Dictionary<string, Node>(sceneObjects) { [PictureTarget] = picture, [CaptionTarget] = caption },
        });
        var cutscene = panel.Attach(new CutsceneUI
        {
            EndTrigger = data.EndTrigger,
            VideoAspectRatio = data.VideoAspectRatio,
            HideDelay = data.HideDelay,
            SimpleAnimationController = steps,
            CloseOnAnimationEnd = data.CloseOnAnimationEnd,
            UIToHide = uiToHide,
        });
        skip.Clicked += cutscene.OnSkipButton;
        return panel;
    }
}
