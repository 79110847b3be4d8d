namespace Qel;

// The device that the client runs on. This build is the desktop one.
public static partial class ProjectSetting
{
    private const float WideRatio = 1.7777778f;

    public static float s_fScreenRatio;
    public static int s_nDeviceScreenWidth;
    public static int s_nDeviceScreenHeight;
    public static string s_strAdvertisingID = "";

    private static string s_strMacAddr = "";

    public static string OperatingSystem => Engine.Platform.OperatingSystem;
    public static string DeviceModel => Engine.Platform.DeviceModel;
    public static string DeviceName => Environment.MachineName;
    public static string DeviceUniqueIdentifier => Engine.Platform.DeviceId;
    public static string GraphicsDeviceVersion => Engine.Platform.Services.GraphicsDevice;
    public static string GraphicsDeviceType => "OpenGL";
    public static string ProductName => "Qel";
    public static string PackageName => "org.qel.client";
    public static PlatformID Platform => Environment.OSVersion.Platform;
    public static bool IsEditor => false;
    public static bool IsPlaying => true;
    public static float ScreenRatio => s_fScreenRatio;

    /// <summary>Part of the name of the development patch file.</summary>
    public static string PlatformName
    {
        get
        {
            if (IsAndroid())
                return "Android";
            if (System.OperatingSystem.IsIOS())
                return "iOS";
            if (System.OperatingSystem.IsWindows())
                return "Windows";
            return System.OperatingSystem.IsMacOS() ? "OSX" : "none";
        }
    }

    public static string AdvertisingID
    {
        get => s_strAdvertisingID;
        set => s_strAdvertisingID = value;
    }

    /// <summary>What the web sign-in sends as the network address. On the desktop it is the device's id.</summary>
    public static string DeviceMacAddr
    {
        get
        {
            if (s_strMacAddr.Length == 0)
                s_strMacAddr = DeviceUniqueIdentifier;
            return s_strMacAddr;
        }
    }

    public static bool IsAndroid() => System.OperatingSystem.IsAndroid();

    public static bool IsMobile() => IsAndroid() || System.OperatingSystem.IsIOS();

    public static bool IsiOS() => false;

    public static bool IsReViewServerIOS() => false;

    public static bool IsPC() => false;

    public static bool IsWindow() => false;

    public static bool IsMac() => false;

    public static bool IsLowDevice() => false;

    public static bool IsScreenWide() => s_fScreenRatio >= WideRatio;

    public static void LogSystemInfo() => CDevBox.DeviceCheck();

    /// <summary>
    /// Applies the resolution option. It sizes the 3D picture only: the window is the player's to size, and the
    /// picture takes the window's present shape around the option's box.
    /// </summary>
    public static void InitResolution()
    {
        if (s_fScreenRatio == 0)
        {
            (s_nDeviceScreenWidth, s_nDeviceScreenHeight) = (Display.Width, Display.Height);
            s_fScreenRatio = Display.Size.X / Display.Size.Y;
        }
        Quality.PictureBox = OptionBox(COption.GraphicResolution);
    }

    /// <summary>The smallest size of the screen's shape that holds the option's 16:9 picture.</summary>
    internal static (int Width, int Height) ResolutionFor(COption.EGraphicOption option, float ratio) =>
        Quality.Enclosing(OptionBox(option), ratio);

    /// <summary>The 16:9 picture that the option names.</summary>
    internal static (int Width, int Height) OptionBox(COption.EGraphicOption option)
    {
        var width = option switch
        {
            COption.EGraphicOption.LOW => 800,
            COption.EGraphicOption.HIGH => 1600,
            COption.EGraphicOption.HIGHEST => 1920,
            _ => 1280,
        };
        return (width, Maths.RoundToInt(width / WideRatio));
    }
}
