namespace Qel.Content;

/// <summary>How the client stores and finds a table's rows.</summary>
public enum TableLayout
{
    /// <summary>Indexed by one key.</summary>
    Keyed,

    /// <summary>Indexed by a key and a sub-key.</summary>
    TwoKeys,

    /// <summary>Indexed by position.</summary>
    List,

    /// <summary>No index: a count, then a name cell and a value cell for each column.</summary>
    Settings,

    /// <summary>No index: a count, then the rows.</summary>
    Plain,
}
