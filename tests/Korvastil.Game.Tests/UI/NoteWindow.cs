/*
 * Gives the window tests a window they can open by a note and recognise afterwards. StartGame has
 * to come first, because it puts the template under the window type that the intents target. Open
 * and Stack then send a note through the WindowManager, ApplyIntent writes it to the label, and Id
 * reads it back from there.
 */
namespace Korvastil.Game.Tests.UI;

/// <summary>A kit window that shows a note and tells its copies apart by it, under a window type that the game leaves unused.</summary>
public sealed class NoteWindow : BaseWindow, IWindowWithIntent
{
    private const WindowType Type = WindowType.BubblePurchaseConfirm;

    public required Label Note { get; init; }

    public required Button Close { get; init; }

    public override string Id => Note.Text;

    public static GameDriver StartGame(GameSetup? setup = null)
    {
        var game = GameDriver.Start(setup ?? Saves.FreePlay);
        // The cast gives write access to the loaded config's own dictionary and throws if that is
        // not a mutable one. Assigning by key replaces an existing entry, so a repeated start does
        // not fail on a duplicate.
        var templates = (IDictionary<WindowType, Template>)Assets.Load<WindowsConfig>(WindowsConfig.Path).WindowsList.Windows;
        templates[Type] = new Template(nameof(NoteWindow), Create);
        return game;
    }

    public static void Open(string note, WindowQueueMode mode = WindowQueueMode.Overlay) =>
        User.Require<WindowManager>().Open(new Intent(note), mode);

    /// <summary>
    /// Returns without waiting for the window, so the caller has to step the game until it shows.
    /// </summary>
    public static void Stack(string note, float shadowOpacity) => User.Require<WindowManager>()
        .Show(new ShowWindowRequest(new Intent(note), WindowQueueMode.Stack) with { ShadowOpacity = shadowOpacity }).Forget();

    public void ApplyIntent(IWindowIntent intent) => Note.Text = ((Intent)intent).Note;

    protected override void OnWake() => Close.Clicked += CloseWindow;

    private static Node Create() => Kit.Window("Note", 1400, 1160, out var close, Kit.Text().Stretched().As(out var note))
        .With(new NoteWindow { Note = note, Close = close });

    private sealed record Intent(string Note) : IWindowIntent
    {
        public WindowType Target => Type;
    }
}
