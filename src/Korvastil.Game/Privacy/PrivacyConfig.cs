using Korvastil.Game.Privacy.Platform;
using static Korvastil.Game.Privacy.CmpLocKeys;

namespace Korvastil.Game.Privacy;

public sealed class PrivacyConfig : Asset
{
    public const int DEFAULT_CONSENT_VERSION = 1;
    public const float DEFAULT_GEO_WAIT_SECONDS = 3;
    public const float DEFAULT_CHOICE_TIMEOUT_SECONDS = 10;

    public static IReadOnlyList<ConsentPurposeDefinition> DefaultPurposes { get; } =
    [
        new(ConsentPurpose.Essential, AlwaysOn: true,
            ESSENTIAL_LABEL, ESSENTIAL_LABEL_FALLBACK, ESSENTIAL_DESCRIPTION, ESSENTIAL_DESCRIPTION_FALLBACK),
        new(ConsentPurpose.Analytics, AlwaysOn: false,
            ANALYTICS_LABEL, ANALYTICS_LABEL_FALLBACK, ANALYTICS_DESCRIPTION, ANALYTICS_DESCRIPTION_FALLBACK),
        new(ConsentPurpose.AdsPersonalization, AlwaysOn: false,
            ADS_LABEL, ADS_LABEL_FALLBACK, ADS_DESCRIPTION, ADS_DESCRIPTION_FALLBACK),
    ];

    /// <summary>Raise it to ask again those who decided under an older one.</summary>
    public int ConsentVersion { get; init; } = DEFAULT_CONSENT_VERSION;

    /// <summary>How long a start waits for the backend to say where the player is.</summary>
    public float GeoWaitSeconds { get; init; } = DEFAULT_GEO_WAIT_SECONDS;

    public bool TreatUnknownGeoAsGdpr { get; init; } = true;

    /// <summary>The <see cref="DefaultPurposes"/>, unless the content lists its own.</summary>
    public IReadOnlyList<ConsentPurposeDefinition> Purposes
    {
        get => field.Count > 0 ? field : DefaultPurposes;
        init;
    } = [];

    /// <summary>The certified platform's property code. While it is empty, the game's own window asks.</summary>
    public string ChoicePCode { get; init; } = "";

    /// <summary>How long a start waits for the platform while its screen hasn't been seen.</summary>
    public float ChoiceTimeoutSeconds { get; init; } = DEFAULT_CHOICE_TIMEOUT_SECONDS;

    /// <summary>How long a start waits for the platform in any case.</summary>
    public float ChoiceOpenTimeoutSeconds { get; init; } = DEFAULT_CHOICE_TIMEOUT_SECONDS;

    public CmpStyle? CmpStyle { get; init; }

    public static bool IsAlwaysOn(PrivacyConfig? config, ConsentPurpose purpose) =>
        (config?.Purposes ?? DefaultPurposes).FirstOrDefault(definition => definition.Purpose == purpose)?.AlwaysOn ?? false;

    /// <summary>One answer for all the purposes, in their order; those that are always on stay granted.</summary>
    public static Dictionary<ConsentPurpose, bool> AllPurposes(IEnumerable<ConsentPurposeDefinition> purposes, bool granted)
    {
        var choices = new Dictionary<ConsentPurpose, bool>();
        foreach (var definition in purposes)
            choices[definition.Purpose] = granted || definition.AlwaysOn;
        return choices;
    }
}
