using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Qel.Engine;

/// <summary>The machine and the running program: folders, device facts, and the events of the program's life.</summary>
public static class Platform
{
    private static NetworkReachability? s_reachability;

    public static IPlatformServices Services { get; set; } = new HeadlessServices();

    /// <summary>The lasting per-user folder for saves, settings and caches.</summary>
    public static string DataFolder { get; set; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            nameof(Qel)
        );

    public static string Clipboard
    {
        get => Services.Clipboard;
        set => Services.Clipboard = value;
    }

    /// <summary>The host ends its loop after the frame in which this is set.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static bool HasFocus { get; private set; } = true;
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>The graphics device's name, which the host sets; empty when nothing is drawn.</summary>
    public static string GraphicsDevice { get; set; } = "";

    /// <summary>Stable for one user on one machine, and reveals neither.</summary>
    public static string DeviceId =>
        field ??= Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}"))[..16]
        );

    /// <summary>The user's language as two letters, such as "en".</summary>
    public static string Language =>
        Environment.GetEnvironmentVariable("LANG") is [_, _, '_', ..] locale ? locale[..2] : "en";

    /// <summary>Loopback counts, since the servers may be on this machine.</summary>
    public static bool IsNetworkReachable => (s_reachability ??= NetworkReachability.OfTheSystem()).IsReachable;

    public static long FreeStorageBytes =>
        new DriveInfo(Directory.CreateDirectory(DataFolder).FullName).AvailableFreeSpace;

    public static void Quit() => IsQuitRequested = true;

    /// <summary>Opens a web page in the browser. Anything but an http or https address is refused.</summary>
    public static void OpenPage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? page) && page.Scheme is "http" or "https")
            Services.OpenPage(page);
        else
            Log.Warning($"'{address}' is not a web page, so it was not opened.");
    }

    public static void NotifyPause(bool paused) => Broadcast(Hook.AppPause, paused);

    public static void NotifyFocus(bool focused)
    {
        HasFocus = focused;
        Broadcast(Hook.AppFocus, focused);
    }

    public static void NotifyLowMemory() => Broadcast(Hook.LowMemory);

    /// <summary>The host's last call: quit hooks, then destruction, then the preferences are saved.</summary>
    public static void Shutdown()
    {
        Broadcast(Hook.AppQuit);
        Frame.Reset();
        Preferences.Save();
        IsQuitRequested = false;
    }

    private static void Broadcast(Hook hook, bool flag = false)
    {
        foreach (Component component in Scenes.FindAll<Component>())
        {
            if (component.IsCreated && !component.IsDestroyed)
                component.Call(hook, flag);
        }
    }
}
