/*
 * Tries out the window and popup settings by building their templates. Check joins the problems of
 * both kinds of config, and the type of the config picks the ProblemsOf that runs. Windows are
 * judged by their root node, popups by whether their class fits the builder registered for their
 * type. A template that can't be built is passed over here.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.UI.Popups;
using Korvastil.Game.UI.Popups.Strategies;
using Korvastil.Game.UI.Windows;

namespace Korvastil.Tools.Checks.UI;

/// <summary>
/// The window manager can play the windows' animation, every window template builds a window that fills the screen, and each
/// popup template is the view that its type's builder fills.
/// </summary>
public sealed class WindowsAndPopupsCanOpen : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        content.Faults<WindowsConfig>(ProblemsOf).Concat(content.Faults<PopupConfig>(ProblemsOf));

    private static IEnumerable<string> ProblemsOf(WindowsConfig config)
    {
        // Showing and hiding ask for this animation, and the manager has only a fade.
        if (config.AnimationConfig.DefaultAnimation != WindowAnimationType.Fade)
            yield return $"The default animation {config.AnimationConfig.DefaultAnimation} would stop every window: windows can only fade.";
        // Zero is accepted.
        if (config.AnimationConfig.FadeDuration < 0)
            yield return "The fade can't take less than no time.";

        foreach (var (type, template) in config.WindowsList.Windows)
        {
            if (WindowProblemOf(template) is { } problem)
                yield return $"{type}: the template \"{template}\" {problem}";
        }
    }

    /// <summary>
    /// Returns the end of a sentence that the caller begins with the window's type and template, or
    /// null if all is well.
    /// </summary>
    private static string? WindowProblemOf(Template template)
    {
        Node root;
        try
        {
            root = template.CreateNode();
        }
        catch (Exception)
        {
            return null; // The template rule reports it.
        }

        // Tested before the layout, so a template with both problems shows only this one.
        if (root.Get<IWindow>() is null)
            return "has no window on its root.";

        // A stacked window's backdrop covers just its root.
        var fills = (root.AnchorMin, root.AnchorMax, root.OffsetMin, root.OffsetMax) == (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        // Anchors from zero to one with no offsets stretch the root over its whole parent. The
        // comparison is exact: an offset of a single unit on one side fails.
        return fills ? null : "must fill the screen, or the dimming of a window stacked on another leaves a gap.";
    }

    private static IEnumerable<string> ProblemsOf(PopupConfig config)
    {
        var builders = new PopupStrategyRegistry();
        foreach (var type in Enum.GetValues<PopupType>())
        {
            // A type without a builder is skipped, so it needs no template.
            if (builders.Get(type) is not { } builder)
                continue;
            if (config.GetPrefab(type) is not { } template)
            {
                yield return $"A {type} popup has no template.";
                continue;
            }

            // The expected class comes from the builder's generic base, so a new builder is
            // covered without a change here.
            var view = ViewOf(builder);
            // A subclass of the view passes as well. A popup that couldn't be created gives null
            // and is not compared.
            if (TryCreate(template) is { } popup && !view.IsInstanceOfType(popup))
                yield return $"The {type} popup \"{template}\" is a {popup.GetType().Name}, but its builder fills a {view.Name}.";
        }
    }

    /// <summary>
    /// Climbs the base classes until it meets PopupStrategyBase and takes its first type argument.
    /// For a builder derived from PopupStrategyBase&lt;V, D&gt;, the first turn sees the builder
    /// itself and the second returns V.
    /// </summary>
    private static Type ViewOf(IPopupStrategy builder)
    {
        for (var type = builder.GetType(); type is not null; type = type.BaseType)
        {
            if (type is { IsGenericType: true } && type.GetGenericTypeDefinition() == typeof(PopupStrategyBase<,>))
                return type.GetGenericArguments()[0];
        }
        // A builder without that base asks for no particular view, and any created popup passes as
        // a BasePopup.
        return typeof(BasePopup);
    }

    /// <summary>
    /// Turns a failure to build into null, so that one broken template doesn't end the whole check.
    /// </summary>
    private static BasePopup? TryCreate(Template<BasePopup> template)
    {
        try
        {
            return template.Create();
        }
        catch (Exception)
        {
            return null;
        }
    }
}
