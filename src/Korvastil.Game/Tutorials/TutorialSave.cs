/*
 * Stores completed step ids in one list per tutorial key, found by the key's number, so
 * renumbering the keys would mix up existing saves.
 */
using Newtonsoft.Json;

namespace Korvastil.Game.Tutorials;

public sealed class TutorialSaveData
{
    /// <summary>For each <see cref="TutorialKey"/>, its completed ids in the order of their completion.</summary>
    [JsonConverter(typeof(CompletedStepsConverter))]
    public List<List<int>> Completed = [];
    public bool TutorialsEnabled = true;
}

/// <summary>Remembers which steps are completed.</summary>
public sealed class TutorialSave() : SavedRecord<TutorialSaveData>(SaveTag)
{
    public const string SaveTag = "tutorial";

    /// <summary>When false, every step counts as completed.</summary>
    public bool TutorialsEnabled
    {
        get => Data.TutorialsEnabled;
        set => Data.TutorialsEnabled = value;
    }

    public bool IsCompleted(TutorialKey key, int id) => !TutorialsEnabled || (IsStep(key, id) && CompletedOf(key).Contains(id));

    public void Complete(TutorialKey key, int id)
    {
        // Looks in the list itself, not through IsCompleted, so steps are recorded even while
        // tutorials are turned off. A repeat adds nothing and skips the save.
        if (!IsStep(key, id) || CompletedOf(key).Contains(id))
            return;
        CompletedOf(key).Add(id);
        Save();
    }

    public void ResetAll()
    {
        Data.Completed.Clear();
        Save();
    }

    private static bool IsStep(TutorialKey key, int id) => key is >= TutorialKey.Core and < TutorialKey.SIZE && id >= 0;

    /// <summary>
    /// Callers check IsStep first, since a key outside the range would index past the lists.
    /// </summary>
    private List<int> CompletedOf(TutorialKey key)
    {
        // Restores the lists after a reset or a shorter save: with 2 present, 2 empty ones are
        // added.
        while (Data.Completed.Count < (int)TutorialKey.SIZE)
            Data.Completed.Add([]);
        return Data.Completed[(int)key] ??= [];
    }
}
