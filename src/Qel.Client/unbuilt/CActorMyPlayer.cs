namespace Qel;
public partial class CActorMyPlayer : CObjectBase;
partial class CActorMyPlayer { public static bool HasInstance => false; }
partial class CActorMyPlayer { public static CActorMyPlayer s_Instance => null!; }
partial class CActorMyPlayer { public bool IsSelectedObject(CObjectBase _target) => false; }
