using Korvastil.Engine.Drawing;

namespace Korvastil.Engine.Tests.Drawing;

/// <summary>The half of its rectangle that lies below the rising diagonal.</summary>
internal sealed class Triangle : MeshGraphic
{
    protected override void BuildMesh(Mesh mesh) => mesh.AddTriangle(
        mesh.AddVertex(Node.Rect.Min), mesh.AddVertex(Node.Rect.Max), mesh.AddVertex(new Vector2(Node.Rect.Right, Node.Rect.Y)));
}

/// <summary>Its rectangle as two triangles, built anew in every frame.</summary>
internal sealed class TexturedQuad(Sprite? sprite) : Graphic
{
    private readonly Mesh _mesh = new();

    protected internal override void Draw(DrawList list)
    {
        _mesh.Clear();
        _mesh.AddQuad(Node.Rect);
        list.Add(_mesh, sprite, Color);
    }
}
