/*
 * Tests three reusable UI pieces on a bare engine: arched text, a toggle row and layered text
 * effects. The arc test compares glyph positions from before and after bending, while the other
 * two call the piece's setters and read back the state of its nodes or material.
 */
using Korvastil.Engine.Tests;
using Korvastil.Game.UI.Common;

namespace Korvastil.Game.Tests.UI;

public sealed class CommonPiecesTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(40)]
    [InlineData(0)]
    [InlineData(-40)]
    public void An_arc_bends_the_ends_of_a_text_away_from_its_middle_and_turns_them_with_it(float height)
    {
        var label = new Node("Label").Sized(1200, 200).Attach(new Label { Text = "The Copper Kettle", FontSize = 80 });
        label.Node.With(new TMPArcText { ArcHeight = height });
        var (straight, bent) = (Array.Empty<GlyphQuad>(), Array.Empty<GlyphQuad>());
        // The order of subscription matters. This handler joins before the label enters the scene
        // and sees straight glyphs; the one added after that runs behind the arc's own handler and
        // sees them bent. Both copy the quads.
        label.PlacingGlyphs += quads => straight = quads.ToArray();
        Scene.Active.Add(Kit.Screen("Screen", 0).Holding(label));
        label.PlacingGlyphs += quads => bent = quads.ToArray();
        // Drawing places the glyphs; without it both arrays would still be empty.
        Screenshot.Take().Dispose();

        var (first, middle) = (0, straight.Length / 2);
        // Measures the middle against the first glyph, so a shift of the whole text cancels out.
        // For a height of 40 the result must lie between 28 and 41, and for -40 its sign turns.
        var drop = Moved(middle).Y - Moved(first).Y;
        var lean = bent[first].BottomLeft.X - bent[first].TopLeft.X;
        Assert.Equal(Math.Sign(height), Math.Sign(MathF.Round(drop)));
        Assert.Equal(Math.Sign(height), Math.Sign(MathF.Round(lean)));
        Assert.InRange(MathF.Abs(drop), MathF.Abs(height) * 0.7f, MathF.Abs(height) + 1);

        Vector2 Moved(int glyph) => bent[glyph].BottomLeft - straight[glyph].BottomLeft;
    }

    [Fact]
    public void A_locked_row_shows_on_and_only_the_players_flips_are_told()
    {
        var toggle = new Node("Toggle").Attach(new Toggle());
        var (selected, check) = (new Node("Selected"), new OpacityGroup());
        var description = new Node("Description").Attach(new Label());
        var row = new ToggleRowView
        {
            Toggle = toggle, Label = new Node("Label").Attach(new Label()), Description = description, SelectedState = selected,
            CheckGroup = check,
        };
        Scene.Active.Add(new Node("Row").Add(toggle.Node, description.Node, selected).With(check, row));
        List<bool> told = [];
        row.ValueChanged += told.Add;

        row.SetTexts("Analytics", "");
        Assert.False(description.Node.Active);
        // A lock overrides the value passed with it: the row reads as on, and the SetIsOn(false)
        // that follows is ignored until it is unlocked.
        row.SetState(isOn: false, locked: true);
        row.SetIsOn(false);
        Assert.Equal((true, true, false, 0.6f, true), (row.IsOn, row.IsLocked, toggle.Interactable, check.Alpha, selected.Active));

        row.SetTexts("Analytics", "Helps us mend what breaks.");
        row.SetState(isOn: false, locked: false);
        Assert.Equal((false, 1f, false, true), (row.IsOn, check.Alpha, selected.Active, description.Node.Active));
        toggle.IsOn = true;
        // Only the change made on the toggle itself is reported; SetState and SetIsOn above raised
        // nothing.
        Assert.Equal([true], told);
        Assert.True(selected.Active);
    }

    [Fact]
    public void Layer_effects_name_their_index_and_change_only_their_own_label()
    {
        var shared = new TextMaterial { Keywords = { "_OUTLINE1" } };
        var styles = new TMPLayerStylesHelper { LayerStylesMaterial = shared };
        Scene.Active.Add(new Node("Title").With(new Label { Text = "Inn" }, styles));

        // Index 1 of an inner shadow goes unnumbered into the names while index 2 is written out.
        // Outlines number index 1 too, as in _Outline1Width.
        styles.SetInnerShadow(1, Color.Black, new Vector2(1, 2), 0.1f, 0.2f);
        styles.SetInnerShadow(2, Color.Black, Vector2.Zero, 0, 0);
        styles.SetOutline(1, Color.White, 0);

        // An outline of width 0 leaves no _OUTLINE1 keyword here though its width is still
        // written, whereas an inner shadow of size 0 keeps its keyword. The shared material must
        // stay as it was.
        Assert.Equal(["_INNER_SHADOW", "_INNER_SHADOW2"], styles.OwnMaterial.Keywords.Order());
        Assert.Equal(new Vector4(1, 2, 0, 0), styles.OwnMaterial.Vectors["_InnerShadowOffset"]);
        Assert.Equal(
            ["_InnerShadow2Size", "_InnerShadow2Softness", "_InnerShadowSize", "_InnerShadowSoftness", "_Outline1Width"],
            styles.OwnMaterial.Floats.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(["_OUTLINE1"], shared.Keywords);
    }
}
