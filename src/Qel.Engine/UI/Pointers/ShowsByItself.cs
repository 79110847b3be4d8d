namespace Qel.Engine;

/// <summary>
/// Marks a panel that comes up in its own time, never in answer to a click, as an offer that a queue brings up. Such a
/// panel keeps its own guard against a double-click, so <see cref="SecondClick"/> lets every click through to it: the
/// click before it did not open it, whatever lies under the pointer.
/// </summary>
public sealed class ShowsByItself : Component;
