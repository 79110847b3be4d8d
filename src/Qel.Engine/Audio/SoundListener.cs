namespace Qel.Engine;

/// <summary>The place from which positional sounds are heard. The one enabled last counts.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Listening = [];

    public static SoundListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable() => Listening.Remove(this);
}
