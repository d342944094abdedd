/*
 * Builds the settings window: three tabs along the top and, below them, a sheet that holds one
 * page for each. The small helpers at the end make the pages, rows and buttons, and hand out the
 * controls that are needed later. Create gives these to SettingsWindow, which wires them up. All
 * pages are built at once, and SettingsWindow.ShowTab decides which is active.
 */
using Korvastil.Game.Privacy;

namespace Korvastil.Game.Progression.Settings;

public static class SettingsLayout
{
    private const float TabWidth = 480;
    private const float TabHeight = 110;

    [NamedTemplate("Windows/Settings")]
    public static Node Create()
    {
        var switches = Kit.Column(
            16,
            SwitchRow("icons/music", "UI/Settings/Music", out var music),
            SwitchRow("icons/sound", "UI/Settings/Sound", out var sound),
            SwitchRow("icons/haptics", "UI/Settings/Haptics", out var haptics));
        var help = Kit.Column(
            16,
            PicturedButton("icons/language", "UI/Settings/Language").As(out var language),
            PicturedButton("icons/mail", "UI/Settings/Support").As(out var support),
            PicturedButton("icons/hint", "UI/Settings/Faq").As(out var faq));
        // Three buttons of 553 and two gaps of 20 come to 1699, which lines the row up with the
        // 1700 of the rows above and below.
        var legal = Kit.Row(
            20,
            LegalButton("UI/Settings/Terms").As(out var terms),
            LegalButton("UI/Settings/PrivacyPolicy").As(out var policy),
            LegalButton(CmpLocKeys.SETTINGS_ENTRY).As(out var privacy));
        // 104 + 1200 + 356 and two gaps of 20 make 1700. A change to one width has to be made up
        // for in another.
        var footer = Kit.Row(
            20,
            Kit.IconButton("icons/copy").Sized(104).As(out var copy),
            Kit.Text(38).OneLine().Aligned(Anchor.Left).Sized(1200, 70).As(out var playerId),
            Kit.Text(38).OneLine().Aligned(Anchor.Right).Sized(356, 70).As(out var version));

        // The order matters, as the tabs take their pages by index. On the first page, the
        // switches (900), the gap (40) and the help buttons (760) make 1700 again.
        Node[] pages = [Page(Kit.Row(40, switches, help), legal, footer), SocialPage(out var join), CreditsPage()];
        // With a TabHeight of 110 the offset is -55, half a tab, so the tabs hang from the top
        // edge instead of straddling it.
        var group = new Node("Tabs").Pinned(Anchor.Top, 0, -TabHeight / 2).Attach(new ToggleGroup());
        // Starts at 110 - 6 = 104, so the tabs overlap the sheet by 6 and no gap shows between
        // them.
        var sheet = Kit.Plate("kit/inset").Stretched(0, TabHeight - 6, 0, 0).Holding(pages);

        // The AddTab calls in this initializer also put the tabs into the group, so they finish
        // the tree as well as filling properties.
        return Kit.Window("UI/Settings/Title", 1960, 1160, out var close, group, sheet).With(new SettingsWindow
        {
            CloseButton = close,
            SettingsTab = AddTab(group, "UI/Settings/TabSettings", -1, pages[0]),
            SocialTab = AddTab(group, "UI/Settings/TabSocial", 0, pages[1]),
            CreditsTab = AddTab(group, "UI/Settings/TabCredits", 1, pages[2]),
            MusicMutedToggle = music,
            SoundMutedToggle = sound,
            HapticMutedToggle = haptics,
            LanguageButton = language,
            SupportButton = support,
            FaqButton = faq,
            PlayerIdText = playerId,
            VersionText = version,
            CopyIdButton = copy,
            CopyIdPopupPivot = copy.Node,
            JoinCommunityButton = join,
            TermsOfServiceButton = terms,
            PrivacyPolicyButton = policy,
            PrivacySettingsButton = privacy,
        });
    }

    // Tabs are placed by hand because the active one changes its place among its siblings.
    private static SettingsTabToggle AddTab(ToggleGroup group, string term, int placeFromMiddle, Node page)
    {
        // The places -1, 0 and 1 give -492, 0 and 492: a tab's width of 480 and a gap of 12.
        var tab = Kit.Tab(group, term).Sized(TabWidth, TabHeight).At(placeFromMiddle * (TabWidth + 12), 0);
        group.Node.Add(tab);
        // Attached to the tab's own node, since SetActiveState moves that node to the front of its
        // siblings.
        return tab.Node.Attach(new SettingsTabToggle { Toggle = tab, Panel = page });
    }

    private static Node Page(params ReadOnlySpan<Node?> rows) => Kit.Column(28, rows).Named("Page").Stretched(30);

    private static Node SocialPage(out Button join) => Page(
        Kit.Picture("events/rave-review-banner"),
        Kit.Text(48).Localized("UI/Settings/CommunityLine").Sized(1400, 130),
        PicturedButton("icons/profile", "UI/Settings/Community", ButtonKind.Go).As(out join));

    private static Node CreditsPage() => Page(Kit.Row(
        30,
        Kit.Picture("stickers/townsfolk/wren").Rotated(6),
        Kit.Column(
            20,
            Kit.Heading(64).Localized("UI/Settings/CreditsTitle").Sized(900, 90),
            Kit.Picture("kit/divider"),
            Kit.Text(42).Localized("UI/Settings/Credits").Sized(900, 560)),
        Kit.Picture("stickers/pellin/eleven-buns").Rotated(-6)));

    /// <summary>
    /// The toggle handed out is on when the setting is muted. The switch shows the opposite, so the
    /// player sees it on while there is sound. The label's insets of 160 and 230 keep it clear of
    /// the icon and the switch.
    /// </summary>
    private static Image SwitchRow(string icon, string term, out Toggle muted) => Kit.Plate("kit/paper").Sized(900, 150).Holding(
        Kit.Icon(icon, 104).Pinned(Anchor.Left, 30, 4),
        Kit.Heading().OneLine().Localized(term).Aligned(Anchor.Left).Stretched(160, 10, 230, 16),
        Kit.Switch(showsOpposite: true).Pinned(Anchor.Right, -34, 4).As(out muted));

    /// <summary>
    /// The label starts at 104, just past the icon's 96.
    /// </summary>
    private static Button PicturedButton(string icon, string term, ButtonKind kind = ButtonKind.Neutral) => Kit
        .Button(kind, Kit.Icon(icon, 96).Pinned(Anchor.Left), Kit.Number(54).Localized(term).Stretched(104, 0, 20, 0))
        .Sized(760, 150);

    private static Button LegalButton(string term) =>
        Kit.Button(ButtonKind.Neutral, Kit.Number(40).Localized(term).Stretched()).Sized(553, 112);
}
