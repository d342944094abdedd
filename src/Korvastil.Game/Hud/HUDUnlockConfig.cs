using System.Diagnostics.CodeAnalysis;

namespace Korvastil.Game.Hud;

public sealed class HUDUnlockConfig : Asset
{
    public IReadOnlyList<HUDUnlockRule?> Rules { get; init; } = [];

    /// <summary>The first rule that fits is the only one that counts.</summary>
    public bool TryGetRule(HUDPanelItemType item, HUDState state, [NotNullWhen(true)] out HUDUnlockRule? rule)
    {
        rule = Rules.FirstOrDefault(candidate => candidate?.Item == item && candidate.AppliesTo(state));
        return rule is not null;
    }
}
