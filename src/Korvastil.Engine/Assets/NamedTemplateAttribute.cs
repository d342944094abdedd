namespace Korvastil.Engine.Assets;

/// <summary>Gives a static layout function, <c>Node Create()</c>, the name by which content refers to it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NamedTemplateAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
