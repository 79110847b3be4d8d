namespace Qel.Engine;

/// <summary>
/// Turns an attribute, already taken off its node, into plain attributes or children. It throws a
/// <see cref="FormatException"/> to report a wrong value.
/// </summary>
public delegate void Shorthand(Markup node, MarkupAttribute attribute);
