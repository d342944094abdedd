using Korvastil.Engine.Assets;

namespace Korvastil.Tools.Checks;

/// <summary>A template that content names builds, and its root has the component that the member asks for.</summary>
public sealed class TemplatesBuild : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from use in content.All<Template>()
        group use.Place by use.Value into uses
        let problem = ProblemOf(uses.Key)
        where problem is not null
        from place in uses
        select place.Fault($"The template \"{uses.Key}\" can't be used here: {problem}");

    private static string? ProblemOf(Template template)
    {
        try
        {
            template.Verify();
            return null;
        }
        catch (Exception failure)
        {
            return failure.Message;
        }
    }
}
