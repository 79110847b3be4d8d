namespace Qel;

// The dictionaries of fixed types that stored editor data may hold.

public sealed class ContentDefineBoolDictionary : SerializableDictionary<ContentDefine, bool>;

public sealed class IntStringDictionary : SerializableDictionary<int, string>;

public sealed class StringIntDictionary : SerializableDictionary<string, int>;

public sealed class SceneObjectFloatDictionary : SerializableDictionary<SceneObject, float>;
