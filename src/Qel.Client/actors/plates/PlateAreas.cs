namespace Qel;

/// <summary>Where the parts of a name plate lie on the label root, as the crowd of names weighs them.</summary>
public readonly record struct PlateAreas(
    Rect Crowd,
    Rect Words,
    Rect Buttons,
    Rect Icons,
    Rect Bars,
    (Rect Name, Rect Title) Lines,
    SideMarks Marks
);
