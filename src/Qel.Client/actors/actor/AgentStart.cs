using System.Collections;

namespace Qel;

/// <summary>
/// The steps that enable a navigation agent a frame after a move starts. An actor starts and stops many times a minute,
/// so it keeps one of these and runs it again each time, where a new routine's steps would be garbage.
/// </summary>
internal sealed class AgentStart : IEnumerator
{
    private NavAgent? _agent;
    private bool _hasWaited;

    public object? Current => null;

    /// <summary>Makes the steps ready to run again, for this agent.</summary>
    public AgentStart For(NavAgent agent)
    {
        _agent = agent;
        _hasWaited = false;
        return this;
    }

    public bool MoveNext()
    {
        if (!_hasWaited)
        {
            _hasWaited = true;
            return true;
        }

        _agent.IfAlive?.Enabled = true;
        _agent = null;
        return false;
    }

    public void Reset() => _hasWaited = false;
}
