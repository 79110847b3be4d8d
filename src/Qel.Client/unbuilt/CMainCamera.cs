namespace Qel;
public partial class CMainCamera : Component;
partial class CMainCamera { public static bool HasInstance => false; }
partial class CMainCamera { public static CMainCamera s_Instance => null!; }
partial class CMainCamera { public Transform[] m_arySpawn = []; }
partial class CMainCamera { public static float s_fBaseCamDist = 18f; }
partial class CMainCamera { public static float BaseCamZoom { get => s_fBaseCamDist; set => s_fBaseCamDist = value; } }
partial class CMainCamera { public bool m_blCameraHold; }
partial class CMainCamera { public void OnPostProcess(bool blEnable) { } }
partial class CMainCamera { public void OnEtcEffect(bool blEnable) { } }
partial class CMainCamera { public void SetTerrainShadow() { } }
partial class CMainCamera { public void AddObjectAlphaGoingIn(CObjectAlpha alpha) { } }
partial class CMainCamera { public void AddObjectAlphaGoingOut(CObjectAlpha alpha) { } }
partial class CMainCamera { public bool IsPlayingDirectCut() => false; }
partial class CMainCamera { public float GetCameraTargetDist(Vector3 _vPos) => 0; }
partial class CMainCamera { public Camera GetCamera() => null!; }
partial class CMainCamera { public bool m_blForcedUpdateObjectAlpha; }
partial class CMainCamera { public void SetEnabled(bool isEnabled) { } }
partial class CMainCamera { public void SetSleepMode(bool isAsleep) { } }
partial class CMainCamera { public SceneObject[] m_aryEnvFx = []; }
partial class CMainCamera { public void SetActionShakeOffset(float strength, float time) { } }
partial class CMainCamera { public void SetCullingMask(float duration, bool actor, bool obj, bool fx) { } }
partial class CMainCamera { public static void ClearCellData() { } }
partial class CMainCamera { public Transform? m_Target; }
partial class CMainCamera { public void EnableTerrainMeshColliders(bool isEnabled) { } }
partial class CMainCamera { public bool CameraHold { get; set; } }
partial class CMainCamera { public Vector3 CameraHoldPos { get; set; } }
partial class CMainCamera { public void AddAllGestures() { } }
partial class CMainCamera { public void RemoveAllGestures() { } }
