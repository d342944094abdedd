namespace Korvastil.Engine.Assets;

/// <summary>
/// On a base class or interface: the word by which content chooses one of its subtypes, as <c>"type": "word"</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, AllowMultiple = true)]
public sealed class ContentTypeAttribute(string word, Type type) : Attribute
{
    public string Word { get; } = word;

    public Type Type { get; } = type;
}
