/*
 * Holds a board in two forms: records, which MergeService loads and saves whole, and the live
 * side, a BoardModel with a dictionary of chain levels, which play changes. Nothing here copies
 * between the two; MergeService writes the records from the live side before a save or a rebuild,
 * and fills the live side from them when it builds the board.
 */
namespace Korvastil.Game.Merge;

/// <summary>What is kept of one board for the whole run: its records, and its live model once it has been shown.</summary>
public sealed class MergeBoardState
{
    /// <summary>
    /// The working levels by chain id. The list in _progressData is their saved form and lags
    /// behind until MergeService rewrites it.
    /// </summary>
    private readonly Dictionary<string, int> _elementsProgress = [];
    private MergeBoardData? _boardData;
    private ElementsProgressData? _progressData;
    private DiscoveredElementsData? _discoveredData;
    private BoardModel? _model;

    public bool HasBoardData => _boardData is not null;

    public MergeBoardData? GetBoardData() => _boardData;

    public void SetBoardData(MergeBoardData? data) => _boardData = data;

    public ElementsProgressData? GetProgressData() => _progressData;

    public void SetProgressData(ElementsProgressData? data) => _progressData = data;

    public void InitializeProgressData() => _progressData ??= new ElementsProgressData();

    public DiscoveredElementsData? GetDiscoveredData() => _discoveredData;

    public void SetDiscoveredData(DiscoveredElementsData? data) => _discoveredData = data;

    public DiscoveredElementsData InitializeDiscoveredData() => _discoveredData ??= new DiscoveredElementsData();

    /// <summary>True when the id is new.</summary>
    public bool DiscoverElement(string id) => InitializeDiscoveredData().DiscoveredElements.Add(id);

    /// <summary>
    /// Asking creates no record: without one, the answer is false.
    /// </summary>
    public bool IsElementDiscovered(string id) => _discoveredData?.DiscoveredElements.Contains(id) ?? false;

    public BoardModel? GetModel() => _model;

    /// <summary>Replaces the model by an empty one.</summary>
    public BoardModel InitializeModel() => _model = new BoardModel();

    public bool TryGetProgress(string id, out int level) => _elementsProgress.TryGetValue(id, out level);

    public void SetProgress(string id, int level) => _elementsProgress[id] = level;

    public IReadOnlyDictionary<string, int> GetAllProgress() => _elementsProgress;

    public IReadOnlyList<ElementProgressData>? GetProgressElements() => _progressData?.ElementsProgress;

    public void ClearProgressElements() => _progressData?.ElementsProgress.Clear();

    /// <summary>
    /// Does nothing while there is no progress record, so InitializeProgressData or a loaded record
    /// has to come first.
    /// </summary>
    public void AddProgressElement(ElementProgressData record) => _progressData?.ElementsProgress.Add(record);
}
