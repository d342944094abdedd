using Korvastil.Game.Locations.Videos.Sequences;

namespace Korvastil.Game.Locations.Videos;

public sealed class VideoSequenceLoader : IInitializable
{
    private ConfigsService? _configsService;

    public void Initialize() => _configsService = User.Get<ConfigsService>();

    /// <summary>A new instance of the video under the parent, or null if the catalog has no sequence for it.</summary>
    public FrameTask<SpineSequence?> AcquireAsync(string? videoId, Node parent)
    {
        var data = _configsService?.VideoCatalog.GetEntry(videoId)?.SequencePrefab;
        var sequence = data is null ? null : SpineSequenceLayout.Create(data);
        parent.Add(sequence);
        return FrameTask.FromResult(sequence);
    }

    public void Release(SpineSequence? instance) => instance.OrNull()?.Node.Destroy();
}
