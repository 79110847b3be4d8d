namespace Qel.Engine;

/// <summary>What copying does with a value of some type.</summary>
internal enum CopyKind
{
    /// <summary>Plain values, texts and assets.</summary>
    Share,

    /// <summary>Delegates and other libraries' objects: the copy keeps what its constructor made.</summary>
    Skip,

    /// <summary>Objects and components: those inside the copied tree lead to their counterparts.</summary>
    Remap,
    Array,
    List,
    Dictionary,

    /// <summary>Our own classes and structures, copied field by field.</summary>
    Record,
}
