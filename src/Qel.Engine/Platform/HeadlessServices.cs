namespace Qel.Engine;

/// <summary>The desktop of a run without a window: a private clipboard, and pages that are only noted.</summary>
public sealed class HeadlessServices : IPlatformServices
{
    public string Clipboard { get; set; } = "";
    public string GraphicsDevice => "None";
    public float? BatteryLevel => null;
    public bool IsCharging => false;
    public List<Uri> OpenedPages { get; } = [];

    public void OpenPage(Uri address) => OpenedPages.Add(address);
}
