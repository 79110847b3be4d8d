namespace Qel;

/// <summary>Stored editor data: texts by number.</summary>
public sealed class IntStringDictionary : SerializableDictionary<int, string>;
