namespace Qel.Engine;

/// <summary>At a time in a clip, the method to call on the animated object's components and its one argument.</summary>
public sealed record ClipEvent(float Time, string Handler, string Text = "");
