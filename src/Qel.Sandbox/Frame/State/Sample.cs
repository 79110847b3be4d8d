namespace Qel.Sandbox;

/// <summary>What a character is given when it is created. Each feature adds its share on <see cref="CharacterCreated"/>.</summary>
public enum Sample
{
    /// <summary>Made in the lobby: wakes unarmed in the glade, at the very start of the tutorial.</summary>
    None,

    /// <summary>
    /// Stands in the first town past the tutorial, at the level of its first quest there, with the hero's kit and a
    /// sample of every window's goods.
    /// </summary>
    Newcomer,

    /// <summary>Past the story's end, and rich enough, to open and use every window.</summary>
    Veteran,

    /// <summary>Played by the sandbox.</summary>
    Simulated,

    /// <summary>
    /// Stands in the first town past the tutorial, at the level of its first quest there, with only the kit that the
    /// first hour uses: a hero of the lobby as he would arrive from the glade.
    /// </summary>
    Hero,
}
