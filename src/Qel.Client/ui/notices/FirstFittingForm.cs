namespace Qel;

/// <summary>
/// The first of the forms that a notice or toast may take in a title bar that holds it whole. Measuring in another
/// form reshapes the text, so the answer is kept, and found again only when what it was asked about changes.
/// </summary>
/// <typeparam name="TAsked">What the answer depends on, such as the text, the room and the scale.</typeparam>
/// <typeparam name="TForm">One form.</typeparam>
public sealed class FirstFittingForm<TAsked, TForm>(TForm[] forms)
    where TAsked : struct, IEquatable<TAsked>
    where TForm : struct
{
    private TAsked? m_Asked;
    private TForm? m_Found;

    /// <summary>Whether anything has been asked since the last <see cref="Forget"/>.</summary>
    public bool IsAsked => m_Asked is not null;

    /// <summary>The first form that holds, by the check given, or null where none does; kept while the question stands.</summary>
    public TForm? Find<TState>(TAsked asked, TState state, Func<TForm, TState, bool> holds)
    {
        if (m_Asked is { } last && last.Equals(asked))
            return m_Found;

        m_Asked = asked;
        m_Found = null;
        foreach (var form in forms)
        {
            if (holds(form, state))
            {
                m_Found = form;
                break;
            }
        }
        return m_Found;
    }

    public void Forget()
    {
        m_Asked = null;
        m_Found = null;
    }
}
