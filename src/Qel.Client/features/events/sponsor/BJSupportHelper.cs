namespace Qel;

/// <summary>The streamer whom the player supports.</summary>
public sealed class BJSupportHelper : MonoSingleton<BJSupportHelper>
{
    private Action? m_OnBJInfoChanged;

    public SBJInfo m_BJInfo { get; private set; } = new("", "");

    /// <summary>This client asked for a change, and has not yet told the player of it.</summary>
    public bool IsSendRequest { get; set; }

    public void SetBJInfo(string _code, string _name)
    {
        m_BJInfo = new(_code, _name);
        m_OnBJInfoChanged?.Invoke();
    }

    public void AddOnBJNameChangeAction(Action _action)
    {
        m_OnBJInfoChanged -= _action;
        m_OnBJInfoChanged += _action;
    }

    public void RemoveOnBJNameChangeAction(Action _action) => m_OnBJInfoChanged -= _action;

    /// <summary>A sponsor; both texts are empty while there is none.</summary>
    public readonly record struct SBJInfo(string Code, string Name);
}
