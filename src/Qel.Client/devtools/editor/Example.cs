namespace Qel;

/// <summary>A sample of stored editor data with two dictionaries.</summary>
public sealed class Example : Asset
{
    public StringIntDictionary stringIntegerStore = [];
    public SceneObjectFloatDictionary sceneObjectFloatStore = [];

    public IDictionary<string, int> stringIntegers => stringIntegerStore;

    public IDictionary<SceneObject, float> screenshots => sceneObjectFloatStore;
}
