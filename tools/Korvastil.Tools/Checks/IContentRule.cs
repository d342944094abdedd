using Korvastil.Engine.Assets;

namespace Korvastil.Tools.Checks;

/// <summary>
/// Something that must hold of the content, beyond what loading it proves. Every class in this assembly that implements it
/// is run by <c>check</c>, inside a bare app, so a rule may use <see cref="Assets"/> and the engine's other facades.
/// </summary>
public interface IContentRule
{
    IEnumerable<ContentFault> Check(LoadedContent content);
}
