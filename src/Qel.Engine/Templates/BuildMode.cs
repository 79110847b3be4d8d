namespace Qel.Engine;

/// <summary>What a template is built for.</summary>
public enum BuildMode
{
    Play,

    /// <summary>Also reports the fields of scripts that it leaves unset.</summary>
    Check,

    /// <summary>Shows its samples, and leaves out the game's scripts, which would need a game to run.</summary>
    Preview,
}
