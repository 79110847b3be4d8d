namespace Qel;

/// <summary>Fills an entry that has been moved to another data item's place.</summary>
public delegate void UpdateScrollItemInfo(int _nChangeInfoIdx, SceneObject _updateObj);
