using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>A sandbox with one character playing in it.</summary>
public abstract class OnePlayerSandboxTest : SandboxTest
{
    /// <param name="play">Signs the character in and takes it where the tests want it.</param>
    protected OnePlayerSandboxTest(Func<SandboxRig, TestPeer> play) => Peer = play(Rig);

    protected OnePlayerSandboxTest(string name, Sample sample)
        : this(rig => rig.Play(name, sample)) { }

    protected TestPeer Peer { get; }

    protected Character Player => Peer.Character;

    /// <summary>Runs a chat command as the character, and lets the sandbox take a step, as a line from a client would.</summary>
    protected void Command(string line)
    {
        Rig.Server.Commands.Run(Player, line);
        Rig.Server.Step(0);
    }

    public override void Dispose()
    {
        Peer.Dispose();
        base.Dispose();
    }
}
