namespace Qel;

/// <summary>The outside services that the client talks to. The desktop has a local stand-in for each.</summary>
public static class Services
{
    public static IAuthService Auth { get; set; } = new LocalAuthService();
    public static IGoogleKit Google { get; set; } = new LocalGoogleKit();
    public static IFacebookKit Facebook { get; set; } = new LocalFacebookKit();
    public static IPushService Push { get; set; } = new LocalPushService();
    public static IAnalyticsService Analytics { get; set; } = new LocalAnalytics();
    public static IAttributionService Attribution { get; set; } = new LocalAttribution();
    public static IStoreService Store { get; set; } = new LocalStore();
}
