namespace Korvastil.Game.Core.Saving;

/// <summary>A service whose record the <see cref="SaveManager"/> loads at the start and collects at every save.</summary>
public interface ISave
{
    /// <summary>Replaces the record in memory by its defaults.</summary>
    void SetupDefaults();

    /// <summary>Writes the record into the document.</summary>
    void Save();

    /// <summary>Reads the record from the document, falling back to defaults.</summary>
    void Load();
}
