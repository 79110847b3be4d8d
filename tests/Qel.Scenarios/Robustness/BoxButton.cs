namespace Qel.Scenarios;

/// <summary>Which of a box's buttons the player takes: the first is a dismissal, the last a confirmation.</summary>
public enum BoxButton
{
    Last,
    First,
}
