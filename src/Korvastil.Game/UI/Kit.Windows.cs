using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.Common;

namespace Korvastil.Game.UI;

public static partial class Kit
{
    private const float RibbonMargin = 160;

    // How far from either side of a dialog its ribbon stays, clear of the close button.
    private const float CloseButtonRoom = 100;

    /// <summary>
    /// A window's root with a panel, a ribbon title and a close button. The panel can be up to 1160 high; the content lies in
    /// its paper, which is 180 narrower and 230 lower.
    /// </summary>
    public static Node Window(string titleTerm, float width, float height, out Button close, params ReadOnlySpan<Node?> content) =>
        WindowRoot(Dialog(Title().Localized(titleTerm), width, height, content).WithCloseButton(out close));

    /// <summary>The root of a window that is put together by hand. It fills the screen.</summary>
    public static Node WindowRoot(params ReadOnlySpan<Node?> content) =>
        new Node("Window").Stretched().With(new OpacityGroup()).Add(content);

    /// <summary>A panel under a ribbon, which springs up whenever it is shown.</summary>
    public static Node Dialog(Label title, float width, float height, params ReadOnlySpan<Node?> content) => Panel(width, height)
        .At(0, -50)
        .Holding(
            new Node("Content").Stretched(90, 130, 90, 100).Add(content),
            Ribbon(title, mostWidth: width - 2 * CloseButtonRoom).Anchored(Anchor.Top, 0, 10))
        .Node.Playing(new ScaleAnimationController { FromScale = new Vector2(0.85f) });

    /// <summary>A dialog that is as high as the column of things in <paramref name="content"/>.</summary>
    public static Node GrowingDialog(Label title, float width, Node content, out Button close)
    {
        var dialog = Dialog(title, width, 0).WithCloseButton(out close);
        foreach (var trimming in dialog.Children)
            trimming.OutsideLayout();
        var column = new ColumnLayout { Padding = new Padding(90, 130, 90, 100), StretchWidth = true };
        return dialog.With(column, new SizeFitter { FitHeight = true }).Add(content);
    }

    /// <summary>
    /// The dimming, stopping pointers, under a dialog that opens over a window: as dark as a stacked window's, so that the
    /// window under it, ribbon and all, stays behind. The screen beyond that window gets no darker for it.
    /// </summary>
    public static Node InnerDimming()
    {
        var image = new Image { Color = Palette.Shadow.WithAlpha(ShowWindowRequest.UsualShadowOpacity), CatchesInput = true };
        return new Node("Dimming").Stretched().With(image, new DimmingOverWindow { Image = image });
    }

    /// <summary>A dialog inside a window, over dimming that stops pointers. It is hidden at first.</summary>
    public static Node Modal(Node dialog) => new Node("Modal").Stretched().Inactive().Add(InnerDimming(), dialog);

    public static Node WithCloseButton(this Node panel, out Button close) =>
        panel.Add(CloseButton().Anchored(Anchor.TopRight, -30, -30).As(out close));

    /// <summary>Paper in a wooden frame. It stops pointers.</summary>
    public static Image Panel(float width, float height)
    {
        var panel = Plate("kit/panel").Sized(width, height);
        panel.CatchesInput = true;
        return panel;
    }

    /// <summary>A lighter frame than a panel's.</summary>
    public static Image Card(float width, float height) => Plate("kit/card").Sized(width, height);

    /// <summary>A sunken slot in the paper.</summary>
    public static Image Inset(float width, float height) => Plate("kit/inset").Sized(width, height);

    /// <summary>A ribbon for a title, which widens with a long one up to <paramref name="mostWidth"/>.</summary>
    public static Image Ribbon(Label title, float mostWidth = 1800)
    {
        var ribbon = Plate("kit/ribbon").Sized(1040, 220)
            .Holding(title.Stretched(RibbonMargin, 14, RibbonMargin, 90).With(new TMPArcText { ArcHeight = 7 }));
        ribbon.Node.Attach(new WidensForText { Text = title, Margins = 2 * RibbonMargin + 80, MostWidth = mostWidth });
        return ribbon;
    }

    public static Image NamePlate(Label name, float width = 400) =>
        Capsule("kit/ribbon-small").Sized(width, 104).Holding(name.OneLine().Stretched(60, 6, 60, 26));

    /// <summary>A cream counter with an icon over its left end.</summary>
    public static Image Pill(string? icon, out Image picture, out Label amount, float width = 340) =>
        Capsule("kit/pill").Sized(width, 88).Holding(
            Icon(icon, 110).Anchored(Anchor.Left, 16).As(out picture),
            Heading().OneLine().Stretched(78, 6, 28, 6).As(out amount));

    /// <summary>A short white text on a coloured capsule: "kit/pill-dark", "kit/pill-blue", "kit/pill-teal" or "kit/tag".</summary>
    public static Image Badge(string art, Label text, float width, float height = 72) =>
        Capsule(art).Sized(width, height).Holding(text.OneLine().Stretched(18, 2, 18, 2));

    /// <summary>A sunburst tile ("kit/tile-blue", -purple, -gold or -green) with a reward's picture and its amount.</summary>
    public static Image RewardTile(out Image icon, out Label amount, string art = "kit/tile-gold") => Picture(art).Holding(
        Icon(null, 210).At(0, 16).As(out icon),
        Badge("kit/pill-dark", Number().As(out amount), 196, 76).Anchored(Anchor.Bottom, 0, 10));

    /// <summary>A small bubble whose tail points down from its middle.</summary>
    public static Image Tooltip(float width, float height, out Image tail) =>
        Plate("kit/tooltip").Sized(width, height).Holding(Picture("kit/tooltip-tail").Anchored(Anchor.Bottom, 0, -7).As(out tail));

    /// <summary>A bubble whose tail points down to the left.</summary>
    public static Image SpeechBubble(float width, float height, out Image tail) =>
        Plate("kit/speech").Sized(width, height).Holding(Picture("kit/speech-tail").Anchored(Anchor.BottomLeft, 110, -16).As(out tail));

    /// <summary>The red dot, on its parent's top right corner.</summary>
    public static Image Marker() => Picture("kit/marker").Anchored(Anchor.TopRight, -10, -10);

    public static Image Tick(float side = 72) => Icon("kit/tick", side);

    public static Image Lock(float side = 96) => Icon("kit/lock", side);

    public static Image Hand() => Picture("kit/hand");

    /// <summary>Points down.</summary>
    public static Image Arrow() => Picture("kit/arrow");

    /// <summary>Slowly turning light, to put behind a prize.</summary>
    public static Node Rays(float side) => Icon("kit/rays", side).Node.Playing(new RotateLoopAnimationController());
}
