namespace Qel;

/// <summary>Stored editor data: numbers by text.</summary>
public sealed class StringIntDictionary : SerializableDictionary<string, int>;
