/*
 * Builds the node trees of the energy windows and of the step card in code. Each method creates
 * its controls, places them in the tree and passes the same instances to the window or card
 * component, so what a presenter changes there is what the player sees. Pitch and Prize make the
 * parts that several windows share.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Economy.Energy;

/// <summary>The three energy windows.</summary>
public static class EnergyLayouts
{
    [NamedTemplate("Windows/EnergyBuy")]
    public static Node Buy()
    {
        // Kept in a variable because the layout takes its button while the window component takes
        // the whole tag.
        var price = PriceTag.Create(520, 150);
        return Kit.Window("Energy/Title", 1200, 1100, out var close,
                Prize(Kit.Icon("icons/energy-large", 400), out var amount),
                Pitch("Energy/Pitch", 980),
                price.Button.Pinned(Anchor.Bottom),
                BalanceView.RubyPill().Scaled(0.8f).Pinned(Anchor.BottomRight, 0, 190))
            .With(new EnergyBuyWindow { CloseButton = close, PriceTag = price, EnergyAmountLabel = amount });
    }

    [NamedTemplate("Windows/EnergyOffer")]
    public static Node Offer()
    {
        var buy = Kit.Button(out var price).Sized(520, 150).Pinned(Anchor.Bottom);
        // The window needs both the pill and the label inside it, as TimerPlate and TimerLabel.
        var countdown = Kit.Pill("icons/timer", out _, out var timer, 300).Pinned(Anchor.BottomRight, 0, 36);
        return Kit.Window("Energy/Offer/Title", 1440, 1100, out var close,
                Kit.Icon("icons/energy-pack-2", 270).At(-420, 50).Rotated(8),
                Kit.Icon("icons/energy-pack-3", 270).At(420, 50).Rotated(-8),
                Prize(Kit.Icon(null, 360).As(out var icon), out var amount),
                Pitch("Energy/Offer/Pitch", 1080),
                countdown,
                buy)
            .With(new EnergyOfferWindow
            {
                CloseButton = close,
                BuyButton = buy,
                PriceLabel = price,
                RewardLabel = amount,
                RewardIcon = icon,
                TimerLabel = timer,
                TimerPlate = countdown,
            });
    }

    [NamedTemplate("Windows/EndlessEnergy")]
    public static Node Endless()
    {
        // Starts empty; EndlessEnergyPresenter adds the cards. Three cards of 440 take 1320 of the
        // 1560 width, but four would need 1760, so check this size before raising
        // VisibleStepCount.
        var steps = Kit.Row(70).Sized(1560, 580).At(0, -20);
        return Kit.Window("Energy/Endless/Title", 1760, 1100, out var close,
                Pitch("Energy/Endless/Pitch", 1500),
                steps,
                BalanceView.RubyPill().Pinned(Anchor.BottomRight, 0, -4))
            .With(new EndlessEnergyWindow { CloseButton = close, StepsContainer = steps });
    }

    [NamedTemplate("EndlessEnergyStep")]
    public static Node EndlessStep()
    {
        var price = PriceTag.Create(340, 130);
        var glow = Kit.Plate("kit/card-glow").Stretched(-30);
        // One instance serves both the card, which it animates, and the component, which plays it
        // from Unlock.
        var unlock = new PunchScaleAnimationController();
        var card = Kit.Card(440, 570).With(unlock).Holding(
            Kit.RewardTile(out var icon, out var amount, "kit/tile-blue").At(0, 90),
            price.Button.Pinned(Anchor.Bottom, 0, 50),
            Kit.Lock(120).Anchored(Anchor.TopRight, -44, -44).As(out var padlock));
        // The glow is added before the card so that it lies behind it. The scale animation from
        // 0.7 is on this outer node and the unlock animation on the card, so each has its own
        // node.
        return new Node("Step").Sized(440, 570).Add(glow, card)
            .Playing(new ScaleAnimationController { FromScale = new Vector2(0.7f) })
            .With(new EndlessEnergyStepItem
            {
                PriceTag = price,
                RewardIcon = icon,
                RewardLabel = amount,
                LockIcon = padlock,
                Glow = glow,
                UnlockAnimation = unlock,
            });
    }

    /// <summary>
    /// Takes a localization term, not the text itself.
    /// </summary>
    private static Label Pitch(string term, float width) => Kit.Text(46).Localized(term).Sized(width, 124).Pinned(Anchor.Top);

    /// <summary>
    /// The children go from back to front: glow, rays, picture, badge. Only the picture's node
    /// pulses, so the amount stays still. The label comes out through the parameter for the caller
    /// to pass to its window.
    /// </summary>
    private static Node Prize(Image picture, out Label amount) => new Node("Prize").Sized(500).At(0, 20).Add(
        Kit.Icon("kit/glow", 760).Tinted(Palette.Gold),
        Kit.Rays(700),
        picture.At(0, 30).Node.Playing(new PulseLoopAnimationController { ScaleAmplitude = 0.05f }),
        Kit.Badge("kit/pill-dark", Kit.Number(72).As(out amount), 300, 104).Anchored(Anchor.Bottom, 0, 40));
}
