/*
 * Presents the pack that was just opened: UpdateUI deals a card for each drawn sticker and starts
 * two delayed calls, one for the token counter and one that allows closing. Until the second has
 * run, Close does nothing. After it, Close goes on to the base class, which asks for the follow-up
 * windows.
 */
using Korvastil.Engine.Animation.Clips;
using Korvastil.Game.Core.Tools;

namespace Korvastil.Game.Events.Stickers.Opening;

public sealed class StickersOpenPackWindow : StickersChainWindow
{
    private const string AnimatorTriggerAppear = "appear";
    private const string AnimatorTriggerDisappear = "disappear";

    private bool _canBeClosed;

    public override string Id => "StickersOpenPackWindow";

    public required Node Previews { get; init; }

    public required Template<StickerInPack> StickerPrefab { get; init; }

    public required Node TapToContinue { get; init; }

    public required Node TokensBlock { get; init; }

    public required Label TokensCounter { get; init; }

    public float TokensCounterDelay { get; init; } = 0.5f;

    public float CloseDelay { get; init; } = 1;

    public required Animator AnimatorPack { get; init; }

    public required Image PackIcon { get; init; }

    protected override bool ChecksEvents => true;

    public override void UpdateUI()
    {
        // Hidden first, because a pack without duplicates never calls ShowTokens.
        TokensBlock.Active = false;
        Previews.DestroyAllChildren();
        if (Logic?.LastOpenPack.Stickers is not { } entries)
            return;

        UpdatePackIcon();
        UpdateClose();
        foreach (var entry in entries)
            StickerPrefab.Create(Previews).Init(entry);
        // One duplicate is enough. With the default delays the counter comes at 0.5, before
        // closing is allowed at 1.
        if (entries.Exists(entry => !entry.IsNew))
            this.CallAfter(TokensCounterDelay, ShowTokens);
        // The wrapped pack leaves while the row of cards gets its "appear" trigger.
        AnimatorPack.SetTrigger(AnimatorTriggerDisappear);
        Appear(Previews);
    }

    public void UpdatePackIcon()
    {
        if (Logic is not null)
            PackIcon.Sprite = User.Require<ConfigsService>().CurrencyInfo.GetIcon(Logic.LastOpenPack.Type);
    }

    public void UpdateClose()
    {
        // Locked again on every refresh, so that the player can't tap the cards away before seeing
        // them.
        _canBeClosed = false;
        TapToContinue.Active = false;
        this.CallAfter(CloseDelay, CanBeClosed);
    }

    public void CanBeClosed()
    {
        _canBeClosed = true;
        TapToContinue.Active = true;
        Appear(ButtonClose);
    }

    /// <summary>Shows all the tokens that the player holds, not only this pack's.</summary>
    public void ShowTokens()
    {
        TokensBlock.Active = true;
        Appear(TokensBlock);
        TokensCounter.Text = User.Resources.Get(CurrencyType.StickersDuplicateToken).ToText();
    }

    /// <summary>
    /// An early tap is dropped, not remembered: the player has to tap again once the prompt shows.
    /// </summary>
    public override void Close()
    {
        if (_canBeClosed)
            base.Close();
    }

    /// <summary>
    /// A node without an Animator is simply left as it is.
    /// </summary>
    private static void Appear(Node node) => node.Get<Animator>()?.SetTrigger(AnimatorTriggerAppear);
}
