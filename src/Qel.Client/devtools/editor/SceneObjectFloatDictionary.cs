namespace Qel;

/// <summary>Stored editor data: a number for each scene object.</summary>
public sealed class SceneObjectFloatDictionary : SerializableDictionary<SceneObject, float>;
