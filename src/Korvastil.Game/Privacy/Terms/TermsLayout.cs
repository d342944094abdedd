using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.SafeArea;

namespace Korvastil.Game.Privacy.Terms;

/// <summary>A strip along the top of a scene, narrow enough to leave the corners and the story below it free.</summary>
public static class TermsLayout
{
    /// <summary>The text whose links open the popups.</summary>
    public const string TextTerm = "UI/TOS/Text";

    public const string TermsPopup = "terms";
    public const string PrivacyPopup = "privacy";

    private const float PopupWidth = 1000;

    public static Node Create()
    {
        var strip = Kit.Card(1840, 190).Pinned(Anchor.Top, 0, -20).Holding(
            Kit.Text(40).Localized(TextTerm).Aligned(Anchor.Left).Stretched(60, 26, 430, 40),
            Kit.Button("UI/TOS/Accept").Sized(360, 116).Pinned(Anchor.Right, -42, 4));
        strip.CatchesInput = true;

        Node[] popups =
        [
            Popup(TermsPopup, "UI/TOS/Terms_Title", "UI/TOS/Terms_Body", side: -1),
            Popup(PrivacyPopup, "UI/TOS/Privacy_Title", "UI/TOS/Privacy_Body", side: 1),
        ];
        var panel = new Node("TOS").With(new SafeAreaRectApplier()).Add(strip).Add(popups)
            .With(new TOSUI { TosVersion = Assets.Load<TOSConfig>(TOSConfig.Path).Version, Popups = popups });
        return Kit.Screen("Terms", SortingOrders.Terms).Holding(panel);
    }

    // Side by side, so that neither hides the other when both are open.
    private static Node Popup(string linkId, string titleTerm, string bodyTerm, int side)
    {
        var popup = Kit.Panel(PopupWidth, 760).Named(linkId).Pinned(Anchor.Top, side * (PopupWidth / 2 + 30), -270)
            .Holding(
                Kit.Heading(56).OneLine().Localized(titleTerm).Sized(780, 80).Pinned(Anchor.Top, 0, -84),
                Kit.Picture("kit/divider").Pinned(Anchor.Top, 0, -170),
                Kit.Text(40).Localized(bodyTerm).Aligned(Anchor.TopLeft).Stretched(100, 220, 100, 90))
            .Node.WithCloseButton(out var close)
            .Playing(new ScaleAnimationController { FromScale = new Vector2(0.85f) })
            .Inactive();
        close.Clicked += () => popup.Active = false;
        return popup;
    }
}
