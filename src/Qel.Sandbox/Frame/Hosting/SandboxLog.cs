namespace Qel.Sandbox;

/// <summary>What the sandbox has to say. The host decides where it goes. Never write a key or a password here.</summary>
public sealed class SandboxLog
{
    public event Action<string>? Noted;

    /// <summary>Raised for a fault in the sandbox or in a client. It fails a scenario.</summary>
    public event Action<string>? Failed;

    /// <summary>Raised with the id of each request, before it is answered.</summary>
    public event Action<int>? Received;

    /// <summary>A line that the player needs, and so is shown even when notes are not.</summary>
    public event Action<string>? Announced;

    public void Announce(string line) => Announced?.Invoke(line);

    public void Note(string line) => Noted?.Invoke(line);

    public void Error(string line) => Failed?.Invoke(line);

    internal void Request(int id) => Received?.Invoke(id);

    /// <summary>Runs a feature's code so that its failure stops nothing else.</summary>
    internal void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Error(failure.ToString());
        }
    }
}
