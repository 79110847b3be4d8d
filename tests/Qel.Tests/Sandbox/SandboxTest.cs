namespace Qel.Tests;

/// <summary>A sandbox of a test's own. The test fails on any error that the sandbox logged.</summary>
public abstract class SandboxTest : IDisposable
{
    protected SandboxRig Rig { get; } = new();

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Rig.Dispose();
        Assert.Empty(Rig.Errors);
    }
}
