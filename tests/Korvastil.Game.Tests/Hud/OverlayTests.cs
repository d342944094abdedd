/*
 * Checks what the buttons of a location overlay do when pressed. Each test puts the same button
 * into a different slot of an Overlay and hands it to Press, which adds the overlay to the scene
 * and clicks. The effect is then read from the game's state, its quests and its balances.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Hud;

namespace Korvastil.Game.Tests.Hud;

/// <summary>The shipped locations give their overlay no buttons, so these tests add one that has them.</summary>
public sealed class OverlayTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(Saves.FreePlay.AtQuest("yard_to_board"));
    private readonly Button _button = Kit.IconButton("icons/board");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Play_completes_the_quest_that_waits_for_it_and_leads_to_the_board()
    {
        Press(new Overlay { ButtonPlay = _button });

        _game.WaitForState<MergeState>();
        Assert.True(User.Require<LocationProgressService>().IsQuestCompleted(1, "yard_to_board"));
    }

    [Fact]
    public void The_pack_button_opens_a_pack_that_costs_nothing()
    {
        var packs = _game.Balance(CurrencyType.StickersCommonPack);

        Press(new Overlay { ButtonStickersOpenPack = _button });

        _game.WatchPackOpen();
        // The balance is the same as before the press, so the pack was not taken from those the
        // player holds.
        Assert.Equal(packs, _game.Balance(CurrencyType.StickersCommonPack));
    }

    private void Press(Overlay overlay)
    {
        Scene.Active.Add(Kit.Screen("Overlay", SortingOrders.Hud).Holding(_button).With(overlay));
        _game.ActiveQuest();
        // The overlay needs frames to start up before its button can respond to a click.
        _game.Step(2);
        _game.Click(_button);
    }
}
