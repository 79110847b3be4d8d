using System.Collections;

namespace Qel.Engine;

/// <summary>Marks the level of a routine at which a failure from deeper down stops.</summary>
internal sealed class CatchingSteps(IEnumerator steps, Action<Exception> onFailure) : IEnumerator
{
    private bool _hasEntered;

    public object Current => steps;

    public Action<Exception> OnFailure => onFailure;

    public bool MoveNext() => !_hasEntered && (_hasEntered = true);

    public void Reset() => throw new NotSupportedException();
}
