namespace Qel;
partial class CGameUtility { public static readonly Vector3 s_vInvalidPos = new(-99999.9f); }
partial class CGameUtility { public enum BlendMode { Opaque, Cutout, Fade, Transparent } }
partial class CGameUtility { public static void SetupMaterialWithBlendMode(Material material, BlendMode blendMode) { } }
partial class CGameUtility { public static float CalculatePathDistance(Vector3 from, Vector3 to) => 0; }
partial class CGameUtility { public static bool SamplePosition(Vector3 position, out Vector3 ground, bool useNavMesh = true) { ground = position; return false; } }
partial class CGameUtility { public const float s_fEpsilon = 0.001f; }
partial class CGameUtility { public static void ShowTalk(uint talkId, CObjectBase? talker, uint monsterIndex) { } }
partial class CGameUtility { public static bool IsBattleMap() => false; }
partial class CGameUtility { public static string FindTag(Transform target) => ""; }
partial class CGameUtility { public static Vector3[]? CalculatePath(Vector3 src, Vector3 dst) => null; }
partial class CGameUtility { public static bool HaveBarrierInPath(Vector3 src, Vector3 dst) => false; }
partial class CGameUtility { public static bool HaveBarrierInPos(Vector3 src, Vector3 dst, float boxRadius, bool dash) => false; }
partial class CGameUtility { public static bool GetArroundPos(Vector3 position, out Vector3 result, float randomRange, float minRange, bool calcFromIn) { result = position; return false; } }
partial class CGameUtility { public static void InGameViewPlayMovie(string movie, bool streams, bool skips, bool mutes, int depth, Action? onEnd) { } }
partial class CGameUtility { public static bool MapJoinCheck(uint warp, uint map) => true; }
partial class CGameUtility { public static bool ShowPopupServerMsgInGame(Protocol.ErrorCode code, Action<Protocol.ErrorCode>? callback) => false; }
partial class CGameUtility { public static Vector3[]? CalculateNavPathArrage(Vector3 from, Vector3 to) => null; }
partial class CGameUtility { public static Vector3 GetCheckNavInPos(Vector3 from, Vector3 to) => from; }
