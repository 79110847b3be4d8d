namespace Qel;

/// <summary>One question of the experience transfer: a page with two buttons, each with its mark.</summary>
public sealed class TransferChoice : Component
{
    public const int Undecided = -1;

    /// <summary>The answers 0 and 1: stay and move, or all and part.</summary>
    public Button[] m_Answers = [];

    public int Value { get; private set; } = Undecided;
    public UiEvent Chosen { get; } = new();

    public void Choose(int answer)
    {
        Value = answer;
        foreach (var (place, button) in m_Answers.Index())
            button.Node.Child("Mark")!.SetActive(place == answer);
        Chosen.Raise();
    }

    protected override void OnCreate()
    {
        foreach (var (place, button) in m_Answers.Index())
            button.Clicked.Add(() => Choose(place));
    }
}
