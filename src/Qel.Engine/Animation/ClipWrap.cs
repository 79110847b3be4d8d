namespace Qel.Engine;

/// <summary>What a state does at the end of its clip.</summary>
public enum ClipWrap
{
    /// <summary>Loops if the clip is a looping one, else plays once.</summary>
    Default,

    /// <summary>Stops, leaving the last pose.</summary>
    Once,
    Loop,

    /// <summary>Keeps showing the last pose, and still counts as playing.</summary>
    Hold,
}
