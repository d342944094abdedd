/*
 * Styles a label from a shared material or from a private copy of it. ApplySettings sets the
 * gradient and applies the shared material, and runs on each enable. The effect setters write
 * colours, sizes and offsets into OwnMaterial, then call SetEffectEnabled, which flips the
 * effect's keyword and applies the copy to the label.
 */
namespace Korvastil.Game.UI.Common;

/// <summary>Gives the label on its node a four-corner gradient and layered effects. The setters change only that label.</summary>
public sealed class TMPLayerStylesHelper : Component
{
    private TextMaterial? _ownMaterial;

    public bool UseVertexGradient { get; set; }
    public Color VertexTopLeft { get; set; } = Color.White;
    public Color VertexTopRight { get; set; } = Color.White;
    public Color VertexBottomLeft { get; set; } = Color.White;
    public Color VertexBottomRight { get; set; } = Color.White;

    /// <summary>May be shared between labels.</summary>
    public TextMaterial? LayerStylesMaterial { get; set; }

    /// <summary>This label's copy of the shared material, made on first use.</summary>
    public TextMaterial OwnMaterial => _ownMaterial ??= LayerStylesMaterial?.Copy() ?? new TextMaterial();

    public void ApplySettings()
    {
        if (Node.Get<Label>() is not { } label)
            return;
        label.Gradient = UseVertexGradient ? new TextGradient(VertexTopLeft, VertexTopRight, VertexBottomLeft, VertexBottomRight) : null;
        // Returns before the private copy is dropped, so without a shared material the effects
        // made by the setters are kept.
        if (LayerStylesMaterial is null)
            return;
        // Drops what the setters changed; the next one starts from a fresh copy of the shared
        // material. As this also runs on enable, such effects have to be set again after the node
        // was disabled.
        _ownMaterial = null;
        LayerStylesMaterial.ApplyTo(label);
    }

    /// <summary>
    /// Call it after writing values to OwnMaterial, as the setters do, so that one apply carries
    /// both the values and the keyword. Without a label the change is still kept in the copy.
    /// </summary>
    public void SetEffectEnabled(string keyword, bool enabled)
    {
        if (enabled)
            OwnMaterial.Keywords.Add(keyword);
        else
            OwnMaterial.Keywords.Remove(keyword);
        if (Node.Get<Label>() is { } label)
            OwnMaterial.ApplyTo(label);
    }

    public void SetOutline(int index, Color color, float width)
    {
        OwnMaterial.Colors[$"_Outline{index}Color"] = color;
        OwnMaterial.Floats[$"_Outline{index}Width"] = width;
        // A width of 0 or less switches the outline off, though its colour and width are still
        // stored. Index 2 uses the keyword _OUTLINE2.
        SetEffectEnabled($"_OUTLINE{index}", width > 0);
    }

    public void SetDropShadow(int index, Color color, Vector2 offset, float softness, float spread)
    {
        SetShadow($"_Shadow{index}", color, offset, softness);
        OwnMaterial.Floats[$"_Shadow{index}Dilate"] = spread;
        // Switches the shadow on whatever the values; to remove it, call SetEffectEnabled with the
        // same keyword and false.
        SetEffectEnabled($"_SHADOW{index}", true);
    }

    public void SetInnerShadow(int index, Color color, Vector2 offset, float softness, float size)
    {
        // The first inner shadow has no number in its names: index 1 gives _InnerShadowColor,
        // index 2 gives _InnerShadow2Color.
        var suffix = index == 1 ? "" : index.ToText();
        SetShadow($"_InnerShadow{suffix}", color, offset, softness);
        OwnMaterial.Floats[$"_InnerShadow{suffix}Size"] = size;
        SetEffectEnabled($"_INNER_SHADOW{suffix}", true);
    }

    public void SetGradientOverlay(Color topColor, Color bottomColor, float angle)
    {
        OwnMaterial.Colors["_GradientTopColor"] = topColor;
        OwnMaterial.Colors["_GradientBottomColor"] = bottomColor;
        OwnMaterial.Floats["_GradientAngle"] = angle;
        SetEffectEnabled("_GRADIENT_OVERLAY", true);
    }

    protected override void OnEnable() => ApplySettings();

    /// <summary>
    /// Writes the three values that drop and inner shadows name alike, but doesn't apply them; the
    /// caller does so through SetEffectEnabled. The offset fills the first two parts of the vector:
    /// (3, -4) becomes (3, -4, 0, 0).
    /// </summary>
    private void SetShadow(string prefix, Color color, Vector2 offset, float softness)
    {
        OwnMaterial.Colors[prefix + "Color"] = color;
        OwnMaterial.Vectors[prefix + "Offset"] = new Vector4(offset, 0, 0);
        OwnMaterial.Floats[prefix + "Softness"] = softness;
    }
}
