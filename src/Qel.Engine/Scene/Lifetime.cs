namespace Qel.Engine;

/// <summary>Subscriptions that end together. One added after the end is ended at once.</summary>
public sealed class Lifetime : IDisposable
{
    internal static readonly Lifetime Ended = new() { HasEnded = true };

    private readonly List<IDisposable> _members = [];

    public bool HasEnded { get; private set; }

    public void Add(IDisposable member)
    {
        if (HasEnded)
            member.Dispose();
        else
            _members.Add(member);
    }

    /// <summary>Lets go of a member that has ended by itself, so that a long lifetime keeps only those still running.</summary>
    internal void Remove(IDisposable member) => _members.Remove(member);

    public void Dispose()
    {
        HasEnded = true;
        foreach (IDisposable member in _members.ToArray())
            Guard.Call(member.Dispose);
        _members.Clear();
    }
}
