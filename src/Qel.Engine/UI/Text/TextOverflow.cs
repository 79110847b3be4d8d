namespace Qel.Engine;

/// <summary>What a label does with text that is too large for its box.</summary>
public enum TextOverflow
{
    /// <summary>The text must fit. It is drawn whole, and the label reports that it spills.</summary>
    Report,

    /// <summary>The text may reach beyond the box.</summary>
    Allow,

    /// <summary>What does not fit is left out.</summary>
    Cut,

    /// <summary>What does not fit is replaced by an ellipsis.</summary>
    Ellipsis,
}
