namespace Qel;

/// <summary>Stored editor data: a switch for each content define.</summary>
public sealed class ContentDefineBoolDictionary : SerializableDictionary<ContentDefine, bool>;
