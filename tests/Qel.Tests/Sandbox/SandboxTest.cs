namespace Qel.Tests;

/// <summary>A sandbox of a test's own. The test fails on any error that the sandbox logged.</summary>
public abstract class SandboxTest : IDisposable
{
    protected SandboxRig Rig { get; private set; } = new();

    /// <summary>Plays the test on a fresh sandbox whose dice are seeded with another number.</summary>
    protected void Reseed(int seed)
    {
        Rig.Dispose();
        Rig = new SandboxRig(seed);
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Rig.Dispose();
        Assert.Empty(Rig.Errors);
    }
}
