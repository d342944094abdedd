/*
 * Builds one bust template per character, all through Head, so the seven public methods differ
 * only in the template name and the id they pass.
 */
using Korvastil.Engine.Animation.Skeletal;
using Korvastil.Game.Tutorials;

namespace Korvastil.Game.Locations.Characters;

/// <summary>The characters as living busts, each centred on its node.</summary>
public static class CharacterHeadLayouts
{
    public const float Side = 512;

    [NamedTemplate("Heads/Wren")]
    public static Node Wren() => Head("wren");

    [NamedTemplate("Heads/Pellin")]
    public static Node Pellin() => Head("pellin");

    [NamedTemplate("Heads/Odo")]
    public static Node Odo() => Head("odo");

    [NamedTemplate("Heads/Marta")]
    public static Node Marta() => Head("marta");

    [NamedTemplate("Heads/Ilya")]
    public static Node Ilya() => Head("ilya");

    [NamedTemplate("Heads/Bram")]
    public static Node Bram() => Head("bram");

    [NamedTemplate("Heads/Tove")]
    public static Node Tove() => Head("tove");

    /// <summary>
    /// The id serves twice: "wren" loads animations/skeletons/heads/wren and also names the node,
    /// so it must match the asset's file name.
    /// </summary>
    private static Node Head(string id)
    {
        var bust = new SkeletonGraphic { Data = Assets.Load<SkeletonData>($"animations/skeletons/heads/{id}") };
        // The view and the node share one skeleton graphic.
        return new Node(id).Sized(Side).With(bust, new TutorialHeadView { Idle = bust });
    }
}
