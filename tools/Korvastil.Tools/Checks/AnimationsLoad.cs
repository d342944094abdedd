/*
 * Loads each file under three animation folders as the asset type that belongs there, and reports
 * what fails. A ContentException becomes its faults and the next path goes on, while another
 * exception ends the rule and is left to ContentCheck.
 */
using Korvastil.Engine.Animation.Clips;
using Korvastil.Engine.Animation.Skeletal;
using Korvastil.Engine.Assets;

namespace Korvastil.Tools.Checks;

/// <summary>Layouts load animations by path when they are built, so the check loads them by folder.</summary>
public sealed class AnimationsLoad : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        [.. FaultsOf<SkeletonData>("skeletons"), .. FaultsOf<AnimatorData>("animators"), .. FaultsOf<AnimationClip>("clips")];

    private static IEnumerable<ContentFault> FaultsOf<T>(string folder) where T : Asset =>
        Assets.List($"animations/{folder}/**").SelectMany(path =>
        {
            try
            {
                Assets.Load<T>(path);
                return [];
            }
            catch (ContentException failure)
            {
                return failure.Faults;
            }
        });
}
