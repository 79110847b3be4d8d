namespace Qel;
public partial class CResManager;
partial class CResManager { public static bool HasInstance => false; }
partial class CResManager { public static CResManager s_Instance => new(); }
partial class CResManager { public void EnterMyPlayer(uint nID, string strName, EPlayerClass ePlayerClass, float x, float y, float z, float fRot, CNetData.CPlayerGameData myPlayer) { } }
partial class CResManager { public enum ERestoreType { RT_OBJECT_BASE, RT_OBJECT_RESOURCE, RT_PLAYER_PART, RT_INST_FX, RT_UI, RT_RES } }
partial class CResManager { public void RestoreResource(EngineObject _res, string _strResPath, ERestoreType _eRestoreType, EObjectBaseType _eObjectType) { } }
partial class CResManager { public void DeleteAllPet(bool _blExceptMyPet) { } }
partial class CResManager { public void ReEnterAllPet(bool _blExceptMyPet) { } }
partial class CResManager { public bool EnterPet(uint _nID, Vector3 _vPos, float _fRot, CNetData.CPetData _PetData) => false; }
partial class CResManager { public System.Collections.IEnumerator PreparePlayer() { yield break; } }
partial class CResManager { public System.Collections.IEnumerator IEClearMemory() { yield break; } }
partial class CResManager { public bool DeletePlayer(uint _nID, bool _blRestore) => false; }
partial class CResManager { public bool EnterLocalMyPlayer(uint _nID, string _strName, EPlayerClass _ePlayerClass, Vector3 _vPos, float _fRot, int _nHeadIndex, int _nTopIndex, int _nBottomsIndex, int _nWeaponIndex, bool _blIsLocalObject, object? _PlayerData) => false; }
partial class CResManager { public class CEnterPlayer { public int CurHP; public int[] m_aryPartIndex = []; public CNetData.CPlayerData? PlayerData; } }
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
partial class CResManager { public (float m_FPS, int m_nAverageFPS) m_FPSCounter; }
partial class CResManager { public EObjectBaseType UpdateVisibleCount { get; set; } }
partial class CResManager { public void AddObjectLoading(CObjectBase target, string path, bool isBatchRes) { } }
partial class CResManager { public bool DeleteAreaObject(uint id) => false; }
partial class CResManager { public bool DeleteInteractionObject(uint id) => false; }
partial class CResManager { public bool DeleteDestroyObject(uint id) => false; }
partial class CResManager { public bool DeletePet(uint id, bool restore) => false; }
partial class CResManager { public CObjectBase? FindObject(EObjectBaseType type, uint id) => null; }
partial class CResManager { public CActorBase? FindActor(EObjectBaseType type, uint id) => null; }
partial class CResManager { public CInstFx? AddInstFx(string path, float duration, Vector3 position, Quaternion rotation, Transform? parent, float speed, CInstFx.EFxRotation mode, bool detach, float scale, bool immediately) => null; }
partial class CResManager { public CInstFx? AddInstFx(string path, float duration, Transform? parent, float speed, CInstFx.EFxRotation mode, bool detach, float scale, bool immediately) => null; }
partial class CResManager { public SoundSource? AddSoundFx(string path, float volume, Transform? parent, bool adjust) => null; }
partial class CResManager { public bool IsSoundFxPlay(string path) => false; }
partial class CResManager { public void RestoreUIEffectPool(string name, SceneObject effect) { } }
partial class CResManager { public void AdjustCollision(CActorBase actor) { } }
partial class CResManager { public SceneObject? GetRes(string path) => null; }
partial class CResManager { public SceneObject? UpdatePlayerHP(CActorPlayer player, int[] parts) => null; }
partial class CResManager { public string GetPlayerDummyPath(EPlayerClass playerClass) => ""; }
partial class CResManager { public string GetPlayerShadowPath(EPlayerClass playerClass) => ""; }
partial class CResManager { public bool CombinePlayerAni(EPlayerClass playerClass, CActorAnimation animation, string clip) => false; }
partial class CResManager { public void ObjectClearAll(bool exceptMine) { } }
partial class CResManager { public static int PlayerPartToEquipSlot(EPlayerPart part) => 0; }
partial class CResManager { public static int ItemToPartIndex(EPlayerClass playerClass, uint item) => 0; }
partial class CResManager { public static int[] ItemToPartIndex(CNetData.CPlayerData record) => new int[4]; }
partial class CResManager { public CObjectArea? FindAreaObject(uint id) => null; }
partial class CResManager { public CObjectInteraction? FindInteractionObject(uint id) => null; }
partial class CResManager { public EObjectBaseType DeleteObject(uint id, byte removeKind) => default; }
partial class CResManager { public bool EnterPlayer(uint id, string name, EPlayerClass playerClass, Vector3 pos, float rot, int hair, CNetData.CPlayerData record) => false; }
partial class CResManager { public bool EnterDropitem(uint id, Vector3 pos, float rot, CNetData.CMapItemData record) => false; }
