namespace Qel;
partial class CGameUtility { public static readonly Vector3 s_vInvalidPos = new(-99999.9f); }
partial class CGameUtility { public enum BlendMode { Opaque, Cutout, Fade, Transparent } }
partial class CGameUtility { public static void SetupMaterialWithBlendMode(Material material, BlendMode blendMode) { } }
partial class CGameUtility { public static int GetItemPower(uint _nItemIndex, int _nLevel, bool _blSoulEnchant) => 0; }
partial class CGameUtility { public static float CalculatePathDistance(Vector3 from, Vector3 to) => 0; }
partial class CGameUtility { public static bool SamplePosition(Vector3 position, out Vector3 ground, bool useNavMesh = true) { ground = position; return false; } }
