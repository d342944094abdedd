using Korvastil.Engine.Drawing;
using Korvastil.Engine.Text;
using Korvastil.Game.Core;
using Korvastil.Game.UI.Windows;

namespace Korvastil.Tools.Driving;

public sealed partial class GameDriver
{
    /// <summary>Waits for an active component, the first that fits.</summary>
    public T Find<T>(Predicate<T>? fits = null) where T : class
    {
        T? found = null;
        WaitUntil(() => (found = Scene.FindAll<T>().Find(fits ?? (_ => true))) is not null, what: $"a {typeof(T).Name} on screen");
        return found!;
    }

    /// <summary>Waits until such a window is on top and has faded in.</summary>
    public T WaitForWindow<T>() where T : BaseWindow
    {
        var windows = User.Require<WindowManager>();
        WaitUntil(() => windows.Top is T { Node: { IsActive: true } node } && OpacityGroup.AlphaOf(node) >= 1, what: $"{typeof(T).Name} open");
        return (T)windows.Top!;
    }

    /// <summary>Waits until every window has closed and the dimming has lifted.</summary>
    public void WaitForNoWindow() => WaitUntil(
        () => !User.Require<WindowManager>().IsAnyOpen && WindowsShadow.Get(WindowLayer.Overlay)?.CanvasGroup.Alpha is null or 0,
        what: "no window open");

    /// <summary>The labels that are active, not faded out and not empty.</summary>
    public IEnumerable<Label> VisibleLabels() => Scene.FindAll<Label>().Where(label =>
        label is { Enabled: true, CharacterCount: > 0 } && label.Alpha * OpacityGroup.AlphaOf(label) > 0);

    public bool Shows(string text) => VisibleLabels().Any(label => label.PlainText.Contains(text));

    /// <summary>Writes artifacts/screens/NAME.png. A text that doesn't fit its label fails the journey.</summary>
    public void Screenshot(string name)
    {
        Engine.Drawing.Screenshot.Save(Path.Combine(Repository.Root, "artifacts", "screens", $"{name}.png"));
        var misfits = VisibleLabels()
            .Where(label => label is { Fits: false, Overflow: TextOverflow.Spill })
            .Select(label => $"\"{label.PlainText}\" at {label.Node}")
            .ToArray();
        if (misfits.Length > 0)
            throw new JourneyException($"In {name}, these texts don't fit:\n{string.Join("\n", misfits)}");
    }
}
