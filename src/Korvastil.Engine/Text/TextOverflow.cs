namespace Korvastil.Engine.Text;

/// <summary>What becomes of text that is too large for its label.</summary>
public enum TextOverflow
{
    /// <summary>It is drawn beyond the rectangle.</summary>
    Spill,

    /// <summary>It is cut short and ends in "…".</summary>
    Ellipsis,
}
