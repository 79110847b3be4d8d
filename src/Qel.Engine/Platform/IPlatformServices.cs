namespace Qel.Engine;

/// <summary>What the engine asks of the desktop around it.</summary>
public interface IPlatformServices
{
    string Clipboard { get; set; }
    string GraphicsDevice { get; }

    /// <summary>From 0 to 1, or null on a machine without a battery.</summary>
    float? BatteryLevel { get; }

    bool IsCharging { get; }

    /// <summary>Hands a checked web address to the browser.</summary>
    void OpenPage(Uri address);
}
