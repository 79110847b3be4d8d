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
partial class CResManager { public static void LoadAudioData(AudioClip? clip) { } }
partial class CResManager { public static void UnloadAudioData(AudioClip? clip) { } }
partial class CResManager { public void GameClearAll(bool exceptMine) { } }
partial class CResManager { public bool EnterMonster(uint id, string name, Vector3 pos, float rot, uint index, string path, bool batch, CNetData.CMonsterData record) => false; }
partial class CResManager { public bool EnterNpcNormal(uint id, string name, Vector3 pos, float rot, uint index, string path, bool batch, CNetData.CNpcNormalData record) => false; }
partial class CResManager { public bool EnterNpcAction(uint id, string name, Vector3 pos, float rot, uint index, string path, bool batch, CNetData.CNpcActionData? record) => false; }
partial class CResManager { public bool EnterDestroyObject(uint id, Vector3 pos, float rot, CNetData.CObjectDestroyData record) => false; }
partial class CResManager { public bool EnterInteractionObject(uint id, Vector3 pos, float rot, CNetData.CObjectInteractionData record) => false; }
partial class CResManager { public bool EnterAreaObject(uint id, Vector3 pos, float rot, CNetData.CObjectAreaData record) => false; }
partial class CResManager { public bool DeleteMonster(uint id) => false; }
partial class CResManager { public bool DeleteNpcNormal(uint id) => false; }
partial class CResManager { public bool DeleteNpcAction(uint id) => false; }
partial class CResManager { public EObjectBaseType DeleteObject(uint id, bool teleport) => default; }
partial class CResManager { public void AddBatchResource(CEditorObjectBase placement) { } }
partial class CResManager { public uint GetLocalInstID() => 0; }
partial class CResManager { public SceneObject Node => null!; }
partial class CResManager { public void UIClearMemory(float delay) { } }
partial class CResManager { public bool IsSurelyView(CObjectBase objectBase) => false; }
