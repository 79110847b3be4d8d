namespace Qel;

/// <summary>The developer overlay. Its static members are the run-time switches of the whole game.</summary>
public partial class CDevBox : Component
{
    public const int c_nFpsMax = 30;
    public const int c_nFpsMin = 13;
    public const float c_fMaxDeltaTime = 1f / c_nFpsMin;
    public const int c_nVisiblePlayerMaxCount = 100;

    public static List<SDebugLog>? s_listDebugLog;

    /// <summary>The frame-rate cap, as a multiple of <see cref="c_nFpsMax"/>.</summary>
    public static float m_fFpsRate = 1f;

    public static bool s_blEnterLocalMode;
    public static bool s_blEnterLocalPetAdd;
    public static bool s_blDevMode;

    // Actors and paths
    public static bool s_blCheckActorCollision = true;
    public static bool s_blCheckMonsterCollision = true;
    public static bool s_blEnableObstacle = true;
    public static bool s_blEnableActorObstacle = true;
    public static bool s_blEnableSearchAllPath;

    /// <summary>An actor in view has moved, so that a physics step is due.</summary>
    public static bool s_blPhysicsSimulate;

    // Loading and pooling
    public static bool s_blChangeParts = true;
    public static bool s_blRestoreParts = true;
    public static bool s_blUseDummyActor = true;
    public static bool s_blSequentialProcessingPlayer;
    public static bool s_blSequentialProcessingObject = true;
    public static bool s_blCombinePlayerAni = true;
    public static bool s_blEnableResUpdate = true;

    /// <summary>A horizontal swipe turns the camera.</summary>
    public static bool s_blCamRotY;

    /// <summary>Actions may shake and pull the camera.</summary>
    public static bool s_blCamAction = true;

    // Rendering
    public static bool s_blEnableOcclusion;
    public static bool s_blEnableInstancing = true;
    public static float s_fOpenGL;

    /// <summary>Received messages are counted by id.</summary>
    public static bool s_blPacketInfo;

    /// <summary>The most messages that one fixed step dispatches.</summary>
    public static int s_nParsingLoopCoount = 50;

    /// <summary>A player who stays idle is sent back to the login screen.</summary>
    public static bool s_bNotMoveKick = true;

    // The performance recorder
    public static bool s_blEnablePerformanceCheck;
    public static CPerformanceChecker? s_PerformanceChecker;
    public static bool s_blUpdateObjectCount;

    /// <summary>The real time at which the current map started.</summary>
    public static float s_fPlayTime;

    /// <summary>The real time at which the overlay started.</summary>
    public static float s_fTotalTime;

    public enum EDebugType
    {
        DT_LOG,
        DT_LOG_WARNING,
        DT_LOG_ERROR,
    }

    public static int FpsMax
    {
        get => Maths.RoundToInt(m_fFpsRate * c_nFpsMax);
        set
        {
            Display.TargetFrameRate = value;
            m_fFpsRate = (float)value / c_nFpsMax;
        }
    }

    /// <summary>Below this frame rate, effects, sounds and objects that can be spared are skipped.</summary>
    public static int FpsMin => c_nFpsMin;

    public static void SetDebug(bool bDebug) => s_blPacketInfo = bDebug;

    /// <summary>Switches instancing off on graphics drivers that handle it badly.</summary>
    public static void DeviceCheck()
    {
        if (OperatingSystem.IsIOS())
        {
            s_blEnableInstancing = false;
            return;
        }

        var driver = Display.DriverVersion;
        if (!driver.Contains("OpenGL ES ") || !float.TryParse(driver.Split(' ')[2], out s_fOpenGL))
            return;
        if (s_fOpenGL < (OperatingSystem.IsAndroid() ? 3.1f : 3f))
            s_blEnableInstancing = false;
    }

    /// <summary>A line of the overlay's log list.</summary>
    public record struct SDebugLog(EDebugType m_eType, string m_strLog, string m_strTime);
}
