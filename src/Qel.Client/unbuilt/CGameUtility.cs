namespace Qel;
partial class CGameUtility { public static bool GetArroundPos(Vector3 position, out Vector3 result, float randomRange, float minRange, bool calcFromIn) { result = position; return false; } }
