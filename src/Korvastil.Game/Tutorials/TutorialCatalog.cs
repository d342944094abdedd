/*
 * Finds a step's settings by place and id; null entries are passed over, and the first of two
 * duplicates wins.
 */
namespace Korvastil.Game.Tutorials;

[RootAsset(ResourcesPath)]
public sealed class TutorialCatalog : Asset
{
    public const string ResourcesPath = "Tutorial/TutorialCatalog";

    public IReadOnlyList<TutorialSettings?> Tutorials { get; init; } = [];

    public TutorialSettings? Find(TutorialKey place, int id) =>
        Tutorials.FirstOrDefault(step => step?.Place == place && step.Id == id);
}
