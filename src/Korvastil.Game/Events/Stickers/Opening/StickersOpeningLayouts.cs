/*
 * Builds the node trees of the three windows that follow an opening: the dealt pack, the energy
 * summary and the completed page. Each method makes its parts first and then hands them to the
 * window component, which fills them at run time. The last two share the Celebration frame, and
 * the first two share the Sticker card, which the pack window wraps with a back. Pictures made
 * with a null sprite stay empty until a component's Init or update sets them.
 */
using Korvastil.Engine.Animation.Clips;
using Korvastil.Game.Events.Stickers.Album;
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.Common;

namespace Korvastil.Game.Events.Stickers.Opening;

public static class StickersOpeningLayouts
{
    [NamedTemplate("Windows/StickersOpenPack")]
    public static Node OpenPack()
    {
        // No sprite yet: UpdatePackIcon sets it from the type of the opened pack.
        var pack = Kit.Icon(null, 760).Named("Pack");
        // The animator sits on the parent of the glow and the pack, so one clip can move both. The
        // window sends it the "disappear" trigger.
        var packAnimator = new Node("Opening")
            .Add(Kit.Icon("kit/glow", 1100).Named("Flash"), pack)
            .Attach(AnimatorOf("sticker-pack"));
        // The animator belongs to the row itself, since Appear looks for it on the very node that
        // it is given. The same holds for the tokens and the close node below.
        var previews = Kit.Row(36).Sized(2400, 560).At(0, 40).Scaled(1.25f).With(AnimatorOf("sticker-deal"));
        var caption = Kit.Number(52).Localized("UI/Stickers/DuplicatesPaid");
        var tokens = Kit.Row(70, caption, StickerKit.TokenPill(out var counter)).Sized(2000, 110).At(0, -410)
            .With(AnimatorOf("pop-in"));
        var prompt = StickerKit.TapToContinue();
        // The button is stretched over its parent, not only the prompt, so a tap doesn't have to
        // hit the text. The prompt is its child and is switched on separately by the window.
        var close = new Node("Continue").Stretched().Add(prompt).With(AnimatorOf("fade-in")).Attach(new Button());
        var ribbon = Kit.Ribbon(Kit.Title().Localized("UI/Stickers/PackOpened")).At(0, 530);

        return Kit.WindowRoot(Kit.Rays(2100), ribbon, previews, packAnimator, tokens, close).With(new StickersOpenPackWindow
        {
            ButtonClose = close,
            Previews = previews,
            StickerPrefab = new("DealtSticker", DealtSticker),
            TapToContinue = prompt,
            TokensBlock = tokens,
            TokensCounter = counter,
            AnimatorPack = packAnimator,
            PackIcon = pack,
        });
    }

    /// <summary>
    /// The total and the button stand side by side in the footer. The row of previews starts empty,
    /// and the window adds a card for each sticker that paid.
    /// </summary>
    [NamedTemplate("Windows/StickersEnergy")]
    public static Node Energy()
    {
        var previews = Kit.Row(30);
        var close = Kit.Button("UI/Rewards/Collect");
        var total = Kit.Row(10, Kit.Icon("icons/energy", 140), Kit.Number(100).As(out var count));
        return Celebration("UI/Stickers/NewStickers", "UI/Stickers/NewStickersLine", previews, Kit.Row(70, total, close))
            .With(new StickersNewStickerEnergyWindow
            {
                ButtonClose = close,
                Previews = previews,
                StickerPrefab = new("NewSticker", Sticker),
                EnergyCount = count,
            });
    }

    [NamedTemplate("Windows/StickersPageCompleted")]
    public static Node PageCompleted()
    {
        // This is the album's own page preview, with its button disabled because here it is only a
        // picture.
        var preview = StickersAlbumLayout.PagePreview();
        preview.Button.Enabled = false;
        var rewards = Kit.Row(30);
        var close = Kit.Button("UI/Rewards/Collect");
        return Celebration("UI/Stickers/PageCompleted", "UI/Stickers/PageCompletedLine", Kit.Row(60, preview, rewards), close)
            .With(new StickersPageCompletedWindow
            {
                ButtonClose = close,
                PagePreview = preview,
                RewardsRoot = rewards,
                RewardPrefab = new("PageReward", () => StickerKit.Reward(240, StickersRewardElement.TextMode.ShowAlways)),
            });
    }

    /// <summary>A panel that grows with its prize, among rays and confetti.</summary>
    private static Node Celebration(string titleTerm, string lineTerm, Node prize, Node footer)
    {
        // Kept outside the layout, so that the column doesn't stack the ribbon with the text,
        // prize and footer but leaves it at the panel's top edge.
        var ribbon = Kit.Ribbon(Kit.Title().Localized(titleTerm)).Anchored(Anchor.Top, 0, 10).Node.OutsideLayout();
        var panel = Kit.Panel(0, 0).At(0, -56)
            .With(new ColumnLayout { Spacing = 26, Padding = new Padding(110, 120, 110, 90) })
            .Holding(ribbon, Kit.Text(48).Localized(lineTerm).Sized(1100, 64), prize, footer)
            .Node.Playing(new ScaleAnimationController { FromScale = new Vector2(0.85f) });
        // The confetti starts whenever its node is enabled, so the window's code needn't start it.
        var confetti = CelebrationLayout.Confetti();
        return Kit.WindowRoot(Kit.Rays(2100), confetti.With(new PlayOnEnable(confetti)), panel);
    }

    /// <summary>
    /// The face-up card. Its parts sit under a single Face node, so that DealtSticker can add a
    /// Back beside it and have the two turned as units. Five stars of 64 make a row 320 wide, which
    /// fits the card's 360.
    /// </summary>
    private static Node Sticker()
    {
        var image = Kit.Icon(null, 0).Sized(360, 460).Pinned(Anchor.Top, 0, -24);
        var stars = StickerKit.Stars(64).Pinned(Anchor.Bottom, 0, 8);
        var isNew = Kit.Badge("kit/pill-teal", Kit.Number(44).Localized("UI/Stickers/New"), 190, 68)
            .Anchored(Anchor.TopLeft, 90, -44).Rotated(10);
        var energy = Kit.Badge("kit/pill-blue", Kit.Number(46).As(out var count), 150, 68).Anchored(Anchor.BottomRight, -76, 124)
            .Holding(Kit.Icon("icons/energy", 96).Anchored(Anchor.Left, -4));
        return new Node("Sticker").Sized(360, 560).Add(new Node("Face").Stretched().Add(image, stars, isNew, energy)).With(
            new StickerInPack { Image = image, Rarity = stars, NewLabel = isNew, EnergyLabel = energy, EnergyCount = count });
    }

    /// <summary>It comes face down, and turns over.</summary>
    private static Node DealtSticker() =>
        Sticker().Add(Kit.Picture("stickers/back").Named("Back").Pinned(Anchor.Top, 0, -24)).With(AnimatorOf("sticker-flip"));

    /// <summary>
    /// A new Animator for every call, as each belongs to one node; the name must match an asset in
    /// the animators folder.
    /// </summary>
    private static Animator AnimatorOf(string name) => new() { Data = Assets.Load<AnimatorData>($"animations/animators/{name}") };
}
