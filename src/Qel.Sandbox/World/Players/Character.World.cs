namespace Qel.Sandbox;

public sealed partial class Character
{
    /// <summary>The character's body in the world.</summary>
    public Avatar Avatar => field ??= new Avatar(this);

    public uint MapId => Saved<Whereabouts>().MapId;
}
