namespace Qel;

public partial class CUIMinimap : Component;
partial class CUIMinimap { public bool m_blSetRotation; }
partial class CUIMinimap { public void AddObject(SceneObject _obj) { } }
partial class CUIMinimap { public void RemoveObject(SceneObject _obj) { } }
partial class CUIMinimap { public void UpdateOjbect(SceneObject _obj) { } }
partial class CUIMinimap { public void UpdateMonster(bool refresh) { } }
