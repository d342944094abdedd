/*
 * Draws the picture, tip and pips for one element, or a hint icon, a default tip and no pips for
 * null. Pip images are created on demand and kept in _pips, so the list grows to the longest chain
 * shown and the surplus is merely hidden.
 */
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.InfoPanel;

/// <summary>The card's body: the item's picture, a pip for each level of its chain, and what to do with it.</summary>
public sealed class ElementPreview : Component
{
    private const float PipSide = 34;

    private readonly List<Image> _pips = [];

    public required Image Picture { get; init; }

    /// <summary>Played when the picture changes.</summary>
    public required PunchScaleAnimationController Punch { get; init; }

    public required Node PipsContainer { get; init; }

    public required Label Tip { get; init; }

    public void Show(BoardElement? element)
    {
        var sprite = element?.MergeElementConfig.ElementIcon ?? Sprite.Load("icons/hint");
        // Compared before the picture is replaced. Redrawing the same sprite or clearing the
        // selection plays nothing.
        if (element is not null && sprite != Picture.Sprite)
            Punch.Play();
        Picture.Sprite = sprite;
        Tip.Text = Texts.Of(element is null ? "UI/ElementTip/None" : ElementTips.TermOf(element));
        ShowPips(element?.Level ?? 0, element?.ProgressData?.ProgressChain.Count ?? 0);
    }

    private void ShowPips(int reached, int total)
    {
        PipsContainer.Active = total > 0;
        while (_pips.Count < total)
        {
            _pips.Add(Kit.Icon(null, PipSide));
            PipsContainer.Add(_pips[^1]);
        }
        foreach (var (index, pip) in _pips.Index())
        {
            pip.Node.Active = index < total;
            // At level 3 in a chain of 5, pips 0 to 2 are on and 3 and 4 are off.
            pip.Sprite = Sprite.Load(index < reached ? "board/pip-on" : "board/pip-off");
        }
    }
}
