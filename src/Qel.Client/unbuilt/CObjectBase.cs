namespace Qel;
public partial class CObjectBase : Component;
partial class CObjectBase { public static Dictionary<string, CObjectBase>? GetDicObjects(EObjectBaseType eObjectType) => null; }
partial class CObjectBase { public virtual void SetObjectShadow() { } }
partial class CObjectBase { public bool Inited => false; }
partial class CObjectBase { public bool InViewport { get; set; } }
partial class CObjectBase { public float BBoxHeight { get; set; } }
partial class CObjectBase { public uint GetID() => 0; }
