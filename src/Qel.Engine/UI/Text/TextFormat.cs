namespace Qel.Engine;

/// <summary>Everything about a label that decides which glyphs it shows and how much room they take.</summary>
internal readonly record struct TextFormat(
    float Size,
    FontWeight Weight,
    bool Italic,
    bool Rich,
    bool Capitals,
    float LetterSpacing,
    float LineSpacing
);
