using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>A sandbox with one character playing in it. A test fails on any error that the sandbox logged.</summary>
public abstract class OnePlayerSandboxTest : IDisposable
{
    /// <param name="play">Signs the character in and takes it where the tests want it.</param>
    protected OnePlayerSandboxTest(Func<SandboxRig, TestPeer> play) => Peer = play(Rig);

    protected OnePlayerSandboxTest(string name, Sample sample)
        : this(rig => rig.Play(name, sample)) { }

    protected SandboxRig Rig { get; } = new();

    protected TestPeer Peer { get; }

    protected Character Player => Peer.Character;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Peer.Dispose();
        Rig.Dispose();
        Assert.Empty(Rig.Errors);
    }
}
