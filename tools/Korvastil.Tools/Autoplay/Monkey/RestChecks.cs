using Korvastil.Game.Core;
using Korvastil.Game.Core.Localization;
using Korvastil.Game.Core.States;
using Korvastil.Game.Economy;
using Korvastil.Game.Hud;
using Korvastil.Game.Hud.Counters;
using Korvastil.Engine.Drawing;
using Korvastil.Game.Locations.Zooms;
using Korvastil.Game.Tutorials.Visuals;
using Korvastil.Game.UI.Windows;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Autoplay.Monkey;

/// <summary>What must hold once the game has been left alone for a while.</summary>
internal static class RestChecks
{
    private const double SettleSeconds = 10;

    /// <summary>Long enough for any counter to finish counting and any flight to land.</summary>
    private const double CalmSeconds = 3;

    private static readonly Dictionary<HUDPanelItemType, CurrencyType> Currencies = new()
    {
        [HUDPanelItemType.CurrencyCoin] = CurrencyType.Coin,
        [HUDPanelItemType.CurrencyEnergy] = CurrencyType.Energy,
        [HUDPanelItemType.CurrencyRuby] = CurrencyType.Ruby,
    };

    private static StateMachineScene Machine => User.Require<StateMachineScene>();

    private static WindowManager Windows => User.Require<WindowManager>();

    /// <summary>Names the screen: its state, the window on top, the lesson step and whether someone is talking.</summary>
    public static string Screen(GameDriver game) => $"{Machine.CurrentState?.GetType().Name}, window "
        + $"{Windows.Top?.GetType().Name ?? "none"}, lesson {game.ShownStep?.ToString() ?? "none"}, "
        + (LocationPlayer.IsTalking ? "talking" : "silent");

    /// <summary>The board with nothing over it, where a player can always go on.</summary>
    public static bool IsHome(GameDriver game) =>
        Machine.IsInState<MergeState>() && !Machine.IsTransitioning && !Windows.IsAnyOpen && !game.IsInLesson;

    /// <summary>Waits for rest, then fails if a counter differs from its balance or a cell from the board's model.</summary>
    public static void Verify(GameDriver game)
    {
        game.WaitUntil(() => !Machine.IsTransitioning, (int)(SettleSeconds * GameDriver.FramesPerSecond), "the scene has changed");
        game.RunFor(CalmSeconds);
        if (FalseCounter() is not null)
            game.RunFor(SettleSeconds);
        if (FalseCounter() is { } counter)
            throw new JourneyException($"At rest, {counter}.");
        // A lesson holds the items that it doesn't point at, as if they were moving.
        if (Machine.IsInState<MergeState>() && !game.IsInLesson)
            game.VerifyBoard();
    }

    /// <summary>Tries to get away from the screen as a patient player would: false when every way out failed.</summary>
    public static bool TryLeave(GameDriver game, int attempts)
    {
        var before = Screen(game);
        for (var attempt = 0; attempt < attempts && Screen(game) == before; attempt++)
        {
            try
            {
                LeaveOnce(game, preferWindow: attempt % 2 == 1);
            }
            catch (JourneyException failure) when (!failure.Message.StartsWith("The game logged", StringComparison.Ordinal))
            {
                // A move that found nothing to do; the next attempt looks again.
            }
            game.Pause(1);
        }
        return Screen(game) != before;
    }

    // A lesson step can hold a window's buttons, or wait for the window to close, so the two are tried in turn.
    private static void LeaveOnce(GameDriver game, bool preferWindow)
    {
        if (game.ShownStep is not null && !(preferWindow && Windows.IsAnyOpen)
            && Scene.Find<TutorialOverlay>() is { Node.IsActive: true } overlay && OpacityGroup.AlphaOf(overlay.Node) > 0)
        {
            game.FollowStep();
        }
        else if (Windows.IsAnyOpen)
            game.AnswerWindow();
        else if (game.IsInLesson && !LocationPlayer.IsTalking)
            game.MakeLessonMove();
        else if (LocationPlayer.IsTalking)
            game.ReadDialogue();
        else if (Scene.Find<Zoom>() is not null)
            game.FinishZoom();
        else
            game.TryClick(HUDPanelItemType.ChangeStateToMerge);
    }

    // Amounts that a window holds back until it is closed are left out of its counters, so counters are read with none open.
    private static string? FalseCounter()
    {
        if (Windows.IsAnyOpen || Machine.IsTransitioning)
            return null;
        var shown = from counter in Scene.FindAll<CurrencyHUDPanel>()
                    where counter.Node.IsActive && Currencies.ContainsKey(counter.ItemType)
                    let balance = User.Resources.Get(Currencies[counter.ItemType])
                    where counter.ValueText.PlainText != balance.ToText()
                    select $"the {counter.ItemType} counter shows {counter.ValueText.PlainText} of a balance of {balance}";
        return shown.FirstOrDefault();
    }
}
