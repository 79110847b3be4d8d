namespace Qel;
public partial class CResManager;
partial class CResManager { public static bool HasInstance => false; }
partial class CResManager { public static CResManager s_Instance => new(); }
partial class CResManager { public void EnterMyPlayer(uint nID, string strName, EPlayerClass ePlayerClass, float x, float y, float z, float fRot, CNetData.CPlayerGameData myPlayer) { } }
partial class CResManager { public enum ERestoreType { RT_RES } }
partial class CResManager { public void RestoreResource(EngineObject _res, string _strResPath, ERestoreType _eRestoreType, EObjectBaseType _eObjectType) { } }
partial class CResManager { public void DeleteAllPet(bool _blExceptMyPet) { } }
partial class CResManager { public void ReEnterAllPet(bool _blExceptMyPet) { } }
partial class CResManager { public bool EnterPet(uint _nID, Vector3 _vPos, float _fRot, CNetData.CPetData _PetData) => false; }
partial class CResManager { public System.Collections.IEnumerator PreparePlayer() { yield break; } }
partial class CResManager { public System.Collections.IEnumerator IEClearMemory() { yield break; } }
partial class CResManager { public bool DeletePlayer(uint _nID, bool _blRestore) => false; }
partial class CResManager { public bool EnterLocalMyPlayer(uint _nID, string _strName, EPlayerClass _ePlayerClass, Vector3 _vPos, float _fRot, int _nHeadIndex, int _nTopIndex, int _nBottomsIndex, int _nWeaponIndex, bool _blIsLocalObject, object? _PlayerData) => false; }
partial class CResManager { public class CEnterPlayer { public int[] m_aryPartIndex = []; public CNetData.CPlayerData? PlayerData; } }
partial class CResManager { public CActorPlayer? FindPlayer(uint id) => null; }
partial class CResManager { public CDropItem? FindDropitem(uint id) => null; }
partial class CResManager { public void DeleteDropitem(uint id) { } }
partial class CResManager { public void AddPlayerLoading(CActorPlayer actor, int[] partIndices) { } }
partial class CResManager { public void AddInstFx(string path, float seconds, Vector3 position, Quaternion rotation, Transform? parent) { } }
