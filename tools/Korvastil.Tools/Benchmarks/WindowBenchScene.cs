/*
 * Times an open album window with a crowded board behind it. Begin fills the board with
 * BoardBenchScene's own helper, then opens the window and waits for it, so that its opening isn't
 * what gets timed.
 */
using Korvastil.Game.Core;
using Korvastil.Game.Events.Stickers.Album;
using Korvastil.Game.UI.Windows;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Benchmarks;

/// <summary>The sticker album open over a full board.</summary>
internal sealed class WindowBenchScene : IBenchScene
{
    public string Name => "window";

    public GameSetup Setup => Saves.FreePlay.WithBoard();

    public void Begin(GameDriver game)
    {
        BoardBenchScene.FillBoard(game);
        User.Require<WindowManager>().Open(WindowType.StickersAlbumWindow);
        game.WaitForWindow<StickersAlbumWindow>();
        game.RunFor(1);
    }

    public void Act(GameDriver game, int frame)
    {
    }
}
