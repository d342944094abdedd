using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.Common;
using static Korvastil.Game.Privacy.CmpLocKeys;

namespace Korvastil.Game.Privacy;

public static class CmpWindowLayout
{
    private const float ButtonWidth = 540;

    // Two to a row, with longer names than the others.
    private const float DataButtonWidth = 660;

    [NamedTemplate("Windows/Cmp")]
    public static Node Create()
    {
        var title = Kit.Title().Localized(TITLE, TITLE_FALLBACK);
        var backdrop = new Node("StandaloneBackdrop").Stretched().Inactive()
            .With(new Image { Color = Color.Black.WithAlpha(ShowWindowRequest.UsualShadowOpacity), CatchesInput = true });

        var links = new TextLinkHandler();
        var mainPage = Page(
            "MainPage",
            Emblem(),
            Kit.Picture("kit/divider"),
            Kit.Text(50).Sized(1640, 320).With(links).As(out var body).Node.FlexibleHeight(),
            Kit.Row(30,
                Choice(MANAGE, MANAGE_FALLBACK, ButtonKind.Neutral).As(out var manage),
                Choice(REJECT_ALL, REJECT_ALL_FALLBACK, ButtonKind.Warning).As(out var reject),
                Choice(ACCEPT_ALL, ACCEPT_ALL_FALLBACK, ButtonKind.Go).As(out var accept)));

        var rows = new Node("Rows").With(new ColumnLayout { Spacing = 16, StretchWidth = true });
        var dataRights = Kit.Row(30,
            Choice(REQUEST_DATA, REQUEST_DATA_FALLBACK, ButtonKind.Neutral).Sized(DataButtonWidth, 120).As(out var requestData),
            Choice(DELETE_DATA, DELETE_DATA_FALLBACK, ButtonKind.Warning).Sized(DataButtonWidth, 120).As(out var deleteData));
        var optionsPage = Page(
            "OptionsPage",
            Kit.Scroll(Axis.Vertical, rows).Sized(1680, 590),
            dataRights,
            Kit.Text(40).Sized(1640, 120).As(out var status),
            Kit.Row(30,
                Choice(BACK, BACK_FALLBACK, ButtonKind.Neutral).As(out var back),
                Choice(SAVE, SAVE_FALLBACK, ButtonKind.Go).As(out var save),
                Choice(ACCEPT_ALL, ACCEPT_ALL_FALLBACK, ButtonKind.Go).As(out var optionsAccept)));

        var dialog = Kit.Dialog(title, 1900, 1140, mainPage, optionsPage.Inactive()).WithCloseButton(out var close);
        return Kit.WindowRoot(backdrop, dialog).With(new CmpWindow
        {
            StandaloneBackdrop = backdrop,
            Title = title.Node.Require<LocalizedLabel>(),
            CloseButton = close,
            MainPage = mainPage,
            OptionsPage = optionsPage,
            BodyText = body,
            BodyLinks = links,
            AcceptAllButton = accept,
            RejectAllButton = reject,
            ManageButton = manage,
            RowsContainer = rows,
            RowPrefab = PurposeRow,
            SaveButton = save,
            OptionsAcceptAllButton = optionsAccept,
            BackButton = back,
            DataRightsGroup = dataRights,
            RequestDataButton = requestData,
            DeleteDataButton = deleteData,
            StatusText = status,
        });
    }

    private static Node Page(string name, params ReadOnlySpan<Node?> content) => Kit.Column(24, content).Named(name).Stretched();

    private static Node Emblem() => new Node("Emblem").Sized(1000, 320).Add(
        Kit.Icon("kit/glow", 520).Tinted(Color.FromRgb(0xFFD54F).WithAlpha(0.55f)),
        Kit.Icon("characters/wren/head", 250).At(-350, -20),
        Kit.Icon("characters/pellin/head", 250).At(350, -20),
        Kit.Icon("icons/privacy", 290).Node.Playing(new FloatLoopAnimationController()));

    private static Button Choice(string term, string fallback, ButtonKind kind) =>
        Kit.Button(kind, Kit.Number(52).Localized(term, fallback).Stretched()).Sized(ButtonWidth, 140);

    private static ToggleRowView PurposeRow(ConsentPurpose purpose)
    {
        var checkGroup = new OpacityGroup();
        Node row = Kit.Inset(1680, 186).Holding(
            Kit.Icon(IconOf(purpose), 130).Pinned(Anchor.Left, 32),
            Kit.Heading(50).OneLine().Aligned(Anchor.Left).Stretched(190, 14, 260, 110).As(out var label),
            Kit.Text(38).Aligned(Anchor.TopLeft).Stretched(190, 76, 260, 14).As(out var description),
            Kit.Switch().Pinned(Anchor.Right, -44).With(checkGroup).As(out var toggle));
        return row.Attach(
            new ToggleRowView { Toggle = toggle, Label = label, Description = description, CheckGroup = checkGroup });
    }

    private static string IconOf(ConsentPurpose purpose) => purpose switch
    {
        ConsentPurpose.Analytics => "icons/analytics",
        ConsentPurpose.AdsPersonalization => "icons/ads",
        _ => "icons/privacy",
    };
}
