namespace Qel.Tests;

/// <summary>Starts and ends a test with the default options, as in a process that has not loaded them yet.</summary>
public abstract class LocalFilesTest : EngineTest
{
    protected LocalFilesTest() => ForgetOptions();

    public override void Dispose()
    {
        ForgetOptions();
        CDeviceViberater.Vibrator = null;
        base.Dispose();
    }

    protected static void ForgetOptions()
    {
        COption.s_Value = default;
        COption.s_Value.Reset();
        COption.s_blLoad = COption.s_blFistStart = false;
        COption.InitAlramVibrateAndSound();
    }
}
