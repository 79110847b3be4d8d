namespace Qel.Engine;

/// <summary>What the tags around a character ask for; a size of 0 and no colour mean the label's own.</summary>
internal readonly record struct CharacterStyle(Color? Color, float Size, bool Bold, bool Italic);
